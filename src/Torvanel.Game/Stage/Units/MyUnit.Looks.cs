namespace Torvanel.Game;

public abstract partial class MyUnit
{
    private const float FlashSeconds = 0.1f;

    public List<Material> unitMaterials { get; } = [];
    public bool isGoldMode { get; private set; }
    public bool isIceMode { get; private set; }

    /// <summary>The pooled effect of the gold or the ice look.</summary>
    public Node? modeEffectObj { get; private set; }

    /// <summary>Collects the body's materials and clears every look. Enemies never change shape, so they collect only once.</summary>
    public void SetUnitMaterials()
    {
        if (myUnitType == MyUnitType.Dummy)
            return;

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
        modeEffectObj?.ReturnToPool();
        modeEffectObj = null;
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
