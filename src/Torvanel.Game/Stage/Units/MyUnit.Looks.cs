/*
 * Changes how a unit's body looks by writing to the materials in unitMaterials. SetUnitMaterials
 * has to fill that list first, since the gold look, the ice look and the flash all loop over it
 * and change nothing while it is empty. Gold and ice each have a flag that makes a second call do
 * nothing, but they share one effect slot, so the later effect replaces the earlier.
 */
namespace Torvanel.Game;

public abstract partial class MyUnit
{
    /// <summary>
    /// At 0.001 of its speed, a clip of one second would take 1000 seconds, so a frozen unit seems
    /// to stand still.
    /// </summary>
    private const float FlashSeconds = 0.1f, FrozenClipSpeed = 0.001f;

    public List<Material> unitMaterials { get; } = [];
    public bool isGoldMode { get; private set; }
    public bool isIceMode { get; private set; }

    /// <summary>The pooled effect of the gold or the ice look.</summary>
    public Node? modeEffectObj { get; private set; }

    /// <summary>Collects the body's materials and clears every look. An enemy collects them only once.</summary>
    public void SetUnitMaterials()
    {
        if (myUnitType == MyUnitType.Dummy)
            return;

        // A top's pieces change with its outfit, so its list is rebuilt on each call from the
        // active ones. An enemy's single collection takes in inactive pieces too, so that one
        // shown later still has its material in the list.
        if (!IsEnemy || unitMaterials.Count == 0)
        {
            unitMaterials.Clear();
            unitMaterials.AddRange(bodyObj.GetAll<MeshRenderer>(includeInactive: IsEnemy)
                .Select(renderer => renderer.Material).Where(material => material.Shader == Shader.Body));
        }

        SetLook(MaterialProperty.UseGold, MaterialProperty.OnGold, false);
        SetLook(MaterialProperty.UseIce, MaterialProperty.OnIce, false);
        SetUnitColor(Color.Black);
        isGoldMode = isIceMode = false;
    }

    public void SetGoldMode()
    {
        if (isGoldMode)
            return;

        isGoldMode = true;
        SetLook(MaterialProperty.UseGold, MaterialProperty.OnGold, true);
        ShowModeEffect("Effect/GoldModeEffect_01");
    }

    /// <summary>Freezes the unit until the gas that caught it is done.</summary>
    public void SetIceMode(Func<bool> isGasDone)
    {
        if (isIceMode)
            return;

        isIceMode = true;
        SetLook(MaterialProperty.UseIce, MaterialProperty.OnIce, true);
        ShowModeEffect("Effect/IceModeEffect_01").Turned(0, Rng.Cosmetic.Range(0, 360), 0);
        ani?.Speed = FrozenClipSpeed;
        StartRoutine(StopIceMode(isGasDone));
    }

    /// <summary>A routine that flashes the body.</summary>
    public IEnumerator<Wait> SetDamageColor(Color color)
    {
        SetUnitColor(color);
        yield return Wait.Seconds(FlashSeconds);
        SetUnitColor(Color.Black);
    }

    /// <summary>Adds a colour to the body. Black adds nothing.</summary>
    public virtual void SetUnitColor(Color color)
    {
        foreach (var material in unitMaterials)
            material.SetColor(MaterialProperty.AddColor, color);
    }

    public void ModeEffectDespawn()
    {
        // The slot is emptied as the effect goes back, so a second call cannot return the same
        // node to the pool twice.
        modeEffectObj?.ReturnToPool();
        modeEffectObj = null;
    }

    private Node ShowModeEffect(string path)
    {
        ModeEffectDespawn();
        modeEffectObj = Stage.UnitPool.Spawn(path, Node.Position);
        modeEffectObj.Get<AutoTargetPosition>().SetTarget(Node);
        return modeEffectObj;
    }

    /// <summary>
    /// Asks every 0.1 seconds, so the thaw can come that much after the gas is done.
    /// SetUnitMaterials then clears every look and both flags, which ends a gold look as well.
    /// </summary>
    private IEnumerator<Wait> StopIceMode(Func<bool> isGasDone)
    {
        while (!isGasDone())
            yield return Wait.Seconds(0.1f);

        SetUnitMaterials();
        Stage.UIPool_3D.Spawn("Effect/End_IceMode", Node.Position);
        ModeEffectDespawn();
        ani?.Speed = 1;
    }

    private void SetLook(string keyword, string strength, bool isOn)
    {
        foreach (var material in unitMaterials)
        {
            material.SetKeyword(keyword, isOn);
            material.SetFloat(strength, isOn ? 1 : 0);
        }
    }
}
