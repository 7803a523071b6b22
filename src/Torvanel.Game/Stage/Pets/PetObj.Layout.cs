/*
 * Registers the templates of the pets and of the label that floats over them. Build stores the
 * shadow, label anchor and aura in the same PetObj that it attaches to the root, so each pet works
 * on its own nodes. It also names the root after the pet's code, which OnStart reads back.
 */
namespace Torvanel.Game;

public sealed partial class PetObj
{
    /// <summary>World units in one widget unit of the label that floats over a pet.</summary>
    private const float FloatingScale = 0.02f;

    private Node shadowObj = null!;
    private Node coolTimePos = null!;
    private Node superModeObj = null!;
    private ClipPlayer ani = null!;

    [Family]
    private static IEnumerable<Template> Pets() =>
    [
        .. PetMgr.Codes.Select(code => new Template("Pet/" + code, () => Build(code))),
        new("UI/PetCoolTime", CoolTimeLabel),
    ];

    private static Node Build(string code)
    {
        var model = new PetModel(code);
        var pet = new PetObj { ani = model.Clips() };
        var root = new Node(code,
                model.Body.With(pet.ani),
                pet.shadowObj = Effects.BlobShadow(1.8f, 0.22f).Named("Shadow"),
                pet.coolTimePos = new Node("CoolTimePos").At(0, 2.1f, 0),
                pet.superModeObj = Effects.Aura(Palette.Fire, 2.2f).Named("SuperMode").Hidden())
            .With(pet);
        // StartPetAction looks this child up by the name IceGas when Pet_3 acts.
        if (code == "Pet_3")
            root.AddChild(IceGas.Build());

        return root;
    }

    /// <summary>
    /// MakeCoolTimeUI finds the paths Widget/Time and Widget/Done, so these names must stay. Done
    /// starts hidden, because its visibility is what IsReady reports.
    /// </summary>
    private static Node CoolTimeLabel() => new Node("PetCoolTime",
            new Widget().Named("Widget").Flowing(Flow.Stack).Holding(
                    FightLettering.Number(34, Palette.Text).Named("Time"),
                    Stack(
                            new Sprite(Skin.Pill).Tinted(Palette.Confirm).Sized(84, 40),
                            FightLettering.Number(24, Palette.Text).With(new LocalizedText("Pet_Ready")))
                        .Named("Done").Pulsing(1.12f).Hidden())
                .Turned(StageView.Pitch, StageView.Yaw, 0).Scaled(FloatingScale))
        .With(new AutoTargetPosition());
}
