/*
 * Runs the button and the countdown for a hero's stay in the stage. ShowHeroAttackUI starts the
 * count, and when the time is up the routine sends the heroes away and puts camera, background and
 * button back.
 */
namespace Torvanel.Game;

public sealed partial class MainSceneUI
{
    private const string HeroTimeCode = "HeroSpawnTime";
    /// <summary>
    /// Both the time added and the wait between counts, which keeps the stay in real seconds.
    /// </summary>
    private const float HeroTimeStep = 0.5f;

    public void ShowHeroAttackUI()
    {
        heroAttackUI.Active = true;
        RestartRoutine(IE_CheckHeroSpawnTime());
    }

    public void HideHeroAttackUI()
    {
        StopRoutine(nameof(IE_CheckHeroSpawnTime));
        heroAttackUI.Active = false;
    }

    public void TouchHeroAttackBtn() => Stage.heroList.ForEach(hero => hero.StartAttack());

    // The time is counted in the record, so a hero's stay goes on into the next stage.
    private IEnumerator<Wait> IE_CheckHeroSpawnTime()
    {
        string code = UserMgr.Record.HeroDataList.FindLast(hero => hero.isEquip)?.Code ?? "";
        int stay = CSVReader.GetValue("Hero_DB", code, "Spawn_Count").GetInt();
        while (true)
        {
            if (Stage is { isStageClear: false, MainTop.isStop: false })
            {
                float spent = MyUtilty.AddCoolTimeData(HeroTimeCode, HeroTimeStep);
                // Leaving here also keeps a stay of 0 from reaching the division below. With 12 of
                // 30 spent, the label shows 18 and the ring 0.6.
                if (spent >= stay)
                    break;

                heroTimeLabel.Text = $"{stay - spent:00}";
                heroTimeRing.Fill = 1 - spent / stay;
            }

            yield return Wait.Seconds(HeroTimeStep);
        }

        MyUtilty.RemoveCoolTimeData(HeroTimeCode);
        // Die takes the hero out of heroList, so the loop needs a copy.
        Stage.heroList.ToList().ForEach(hero => hero.Die());
        SetHeroDefaultCam();
        BackGroundMgr.Current.SetBGWhite();
        HideHeroAttackUI();
    }
}
