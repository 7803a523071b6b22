namespace Torvanel.Game;

/// <summary>Makes the pets that the player owns, and carries them along beside the camera.</summary>
public sealed class PetMgr : MyClass
{
    public static readonly string[] Codes = ["Pet_1", "Pet_2", "Pet_3"];

    /// <summary>With a lone top in super mode the camera zooms in, and the pets make room.</summary>
    private static readonly Vector3 SuperModeShift = new(2, 0, 0);

    /// <summary>Merged tops stand in a tall stack, and the pets fly on ahead of it.</summary>
    private static readonly Vector3 MergeShift = new(1.6f, 0.7f, -1);

    /// <summary>
    /// Where the slots stand before they are moved to the screen's left: each a little higher and further off than the one
    /// before, so that the pets come to float in a line that recedes over the squad, none in front of another.
    /// </summary>
    private static readonly Vector3[] SlotPlaces = [new(0, 0, -5), new(0, 1, 0), new(0, 2, 5)];

    private Vector3 saveAddPos;

    public static PetMgr? Instance => Singleton<PetMgr>.Instance;

    public Node? moveTargetObj { get; set; }

    public Dictionary<string, PetObj> PetList { get; } = [];

    /// <summary>
    /// The group's offset from what it follows: it carries the pets from the screen's left edge, where the side buttons
    /// stand, to over the main top.
    /// </summary>
    public Vector3 addPos { get; private set; } = new(4.4f, 4.2f, -3.4f);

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

    /// <summary>Moves every slot to the left of the screen, keeping its height and its distance from the lens.</summary>
    public void SetPetPosition()
    {
        foreach (var slot in Node.Children)
        {
            var v = SimpleScript.GetViewportPosition(slot);
            slot.LocalPosition = SimpleScript.ConvertViewportPointToWorldPoint(new Vector3(0.1f, v.Y, v.Z));
        }
    }

    protected override Node Layout() => new Node("PetMgr", [.. Codes.Select((code, i) => new Node(code).At(SlotPlaces[i]))]);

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
