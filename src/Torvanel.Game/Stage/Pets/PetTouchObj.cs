namespace Torvanel.Game;

/// <summary>The button over a pet on the screen. A ready pet does its deed when it is touched.</summary>
[Template("UI/PetTouchObj")]
public sealed class PetTouchObj : MyClass
{
    private const float Size = 112;

    private readonly SetWorldPosToScreenPos SWPTSP = new() { autoSetPosition = true };

    public PetObj? targetPet { get; private set; }

    public void SetPetObj(PetObj pet)
    {
        targetPet = pet;
        Node.Name = pet.code;
        SWPTSP.SetTarget(pet.Node);
    }

    public void TouchPet()
    {
        if (targetPet is { IsReady: true } pet)
            pet.StartPetAction();
    }

    protected override Node Layout() => new Widget().Named("PetTouchObj").Sized(Size).OnTap(TouchPet).With(SWPTSP);
}
