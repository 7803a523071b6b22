namespace Torvanel.Game;

/// <summary>
/// A box on the daily-reward track. Its name chooses its reward: "Normal" for a random one, or a bundle's store id for that
/// bundle's daily Gems. A trap box never breaks: it offers the daily pass instead.
/// </summary>
public sealed class RewardBox(string kind, Lazy<Mesh> model, bool isTrap = false, bool isLastReward = false, string checkEventCode = "")
    : MyClass
{
    private const float FlashSeconds = 0.1f;
    private static readonly Color HitFlash = new(0.5f, 0.5f, 0.5f);

    private MeshRenderer body = null!;
    private Node? unHideObj;

    public string Kind => kind;

    public bool isLast => isLastReward;

    /// <summary>A trap stands in the way for good, whatever hits it.</summary>
    public bool dontDestroy => isTrap;

    public int Hp { get; private set; }

    /// <summary>This day's run has no such box, because its flag is set.</summary>
    public bool IsSkipped => checkEventCode.Length > 0 && MyUtilty.CheckEventCode(checkEventCode);

    public bool IsSprung => unHideObj is { Active: true };

    protected override void OnCreate() => Hp = Rng.Game.Range(5, 8);

    /// <summary>One blow of the top. It tells whether the box broke.</summary>
    public bool Hit()
    {
        RestartRoutine(IE_Flash());
        Node.Find("Body").ShakeScale(0.25f, 0.15f);
        MyAudioMgr.Play("BOX_HIT");
        if (isTrap)
        {
            if (unHideObj is { Active: false })
            {
                unHideObj.Active = true;
                MyAudioMgr.Play("BOSS_ALERT_ONE");
            }

            return false;
        }

        if (--Hp > 0)
            return false;

        MyAudioMgr.Play("BOX_BREAK");
        return true;
    }

    protected override Node Layout() => new Node("RewardBox",
        new Node("Body").With(body = new MeshRenderer(model.Value, Shader.Prop)),
        Effects.BlobShadow(4.2f),
        isTrap ? unHideObj = new Node("Trap", Effects.Glow(Palette.Warn, 7).At(0, 1.4f, 0), Effects.Smoke(Palette.Dark, 3).At(0, 3, 0))
            .Hidden() : null);

    private IEnumerator<Wait> IE_Flash()
    {
        body.Material.SetColor(MaterialProperty.AddColor, HitFlash);
        yield return Wait.Seconds(FlashSeconds);
        body.Material.SetColor(MaterialProperty.AddColor, Color.Black);
    }
}
