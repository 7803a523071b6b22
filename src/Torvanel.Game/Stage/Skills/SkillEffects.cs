namespace Torvanel.Game;

/// <summary>The templates of the skills' signs and showers.</summary>
internal static class SkillEffects
{
    [Family]
    private static IEnumerable<Template> All() =>
    [
        new("Skill/UseSkill_Effect_A", () => new Node("UseSkill",
                Effects.Shockwave(Palette.Light, 9),
                Effects.Rays(Palette.Gold, 7).Lasting(0.6f).At(0, 2.5f, 0),
                Effects.CoinBurst(4, count: 8).At(0, 2, 0).With(new SkillCoinEffect()),
                Effects.StarBurst(Palette.Light, 5).At(0, 3, 0))
            .With(new AutoTargetPosition(), new SkillSymbol(0.6f))),
    ];
}

/// <summary>The coins that spring from a skill's sign, with their jingle.</summary>
internal sealed class SkillCoinEffect : MyClass
{
    public void StartAudioCoin()
    {
        if (!KomaBuildUI.UIOn)
            MyAudioMgr.Play("USE_SKILL_COIN");
    }

    protected override void OnStart() => StartAudioCoin();
}
