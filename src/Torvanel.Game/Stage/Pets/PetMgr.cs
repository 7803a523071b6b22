namespace Torvanel.Game;

/// <summary>Makes the pets that the player owns, and carries them along beside the camera.</summary>
public sealed class PetMgr : MyClass
{
    public static readonly string[] Codes = ["Pet_1", "Pet_2", "Pet_3"];

    /// <summary>With a lone top in super mode the camera zooms in, and the pets make room.</summary>
    private static readonly Vector3 SuperModeShift = new(2, 0, 0);

    /// <summary>Merged tops stand in a tall stack, and the pets fly on ahead of it.</summary>
    private static readonly Vector3 MergeShift = new(3, 0.7f, -1);

    /// <summary>Where each pet floats, from the group's place: side by side over the track.</summary>
    private static readonly Vector3[] SlotPlaces = [new(-2.3f, 0, 0), new(0, 0.7f, 0), new(2.3f, 0, 0)];

    private Vector3 saveAddPos;

    public static PetMgr? Instance => Singleton<PetMgr>.Instance;

    public Node? moveTargetObj { get; set; }

    public Dictionary<string, PetObj> PetList { get; } = [];

    /// <summary>The group's offset from what it follows: over the main top and a little behind it.</summary>
    public Vector3 addPos { get; private set; } = new(-1.5f, 4.6f, -1);

    public void MakeAllPet()
    {
        foreach (string code in Codes.Where(code => MyUtilty.GetMyUpgradeListLevel(code + "_Level") > 0 && !PetList.ContainsKey(code)))
            MakePet(code);
    }

    public void MakePet(string code)
    {
        var pet = SimpleScript.MakeObjectWithParent("Pet/" + code, Node.Find(code)).Named(code).Get<PetObj>();
        pet.SetMyKomaUnit(MainSceneMgr.Current.MainTop);
        PetList[code] = pet;
    }

    /// <summary>After a pet's upgrade was bought: a pet that is new joins at once.</summary>
    public void ReloadPetLevel(string petCode)
    {
        string code = petCode.Replace("_Level", "");
        if (MyUtilty.GetMyUpgradeListLevel(petCode) > 0 && !PetList.ContainsKey(code))
            MakePet(code);
    }

    public void SetSuperModePosition()
    {
        if (MainSceneMgr.Current.myKomaList.Count > 1)
            return;

        addPos = saveAddPos + SuperModeShift;
    }

    public void SetDefaultPosition() => addPos = saveAddPos;

    public void HideAllPet()
    {
        foreach (var pet in Node.GetAll<PetObj>())
            pet.HidePet();
    }

    /// <summary>
    /// Lays the slots out side by side over the track. Against the screen's left edge the side buttons would cover the
    /// pets, and two of them would stand on each other.
    /// </summary>
    public void SetPetPosition()
    {
        foreach (var (slot, place) in Node.Children.Zip(SlotPlaces))
            slot.LocalPosition = place;
    }

    protected override Node Layout() => new Node("PetMgr", [.. Codes.Select(code => new Node(code))]);

    protected override void OnCreate()
    {
        saveAddPos = addPos;
        Singleton<PetMgr>.Instance = this;
    }

    protected override void OnStart()
    {
        SetPetPosition();
        moveTargetObj = MainSceneUI.Current.playerCam;
        Follow();
        if (!MyUtilty.IsTutorialStage && MainSceneMgr.Current.MainTop is not null)
            MakeAllPet();
    }

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        if (moveTargetObj.OrNull() is { } target)
            Node.Position = target.Position + addPos + (MainSceneMgr.Instance?.MainTop is { isMergeMode: true } ? MergeShift : Vector3.Zero);
    }
}
