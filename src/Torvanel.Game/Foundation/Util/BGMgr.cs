/*
 * Fits two units with a full set of parts from one group each, then shakes the camera and plays a
 * sound, all once at start.
 */
namespace Torvanel.Game;

/// <summary>Dresses the two tops of a decorative backdrop and sets its camera trembling.</summary>
public sealed class BGMgr(MyKomaUnit first, MyKomaUnit second, Node camObj) : Component
{
    private const int FirstGroup = 1, SecondGroup = 8;

    /// <summary>
    /// Adds to the parts the unit already has without clearing them, and shows them once the list
    /// is complete.
    /// </summary>
    public static void SetDummyKomaParts(MyKomaUnit komaUnit, int partsTypeCode)
    {
        for (int type = 1; type <= MyUtilty.PartsPerGroup; type++)
            komaUnit.myUnitData.equipPartsData.Add(MyUtilty.GetPartsCode(partsTypeCode, type));

        komaUnit.ShowEquipParts();
    }

    protected override void OnStart()
    {
        SetDummyKomaParts(first, FirstGroup);
        SetDummyKomaParts(second, SecondGroup);
        camObj.ShakePosition(100, 0.2f, vibrato: 25);
        MyAudioMgr.Play("STARTSUPERMODE");
    }
}
