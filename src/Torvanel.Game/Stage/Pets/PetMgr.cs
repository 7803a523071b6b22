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

    /// <summary>Half a pet's touch target on the canvas, and a little room beyond it.</summary>
    private static readonly Vector2 TouchHalf = new(64, 64);

    /// <summary>Half the label over a pet, in world units.</summary>
    private static readonly Vector2 LabelHalf = new(0.9f, 0.45f);

    /// <summary>A pet is moved on the canvas's flat measure, which its depth bends a little; a second pass mends that.</summary>
    private const int ClearingPasses = 3;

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
        if (moveTargetObj.OrNull() is not { } target)
            return;

        Node.Position = target.Position + addPos + (MainSceneMgr.Instance?.MainTop is { isMergeMode: true } ? MergeShift : Vector3.Zero)
            + LensMove();
        KeepClearOfHud();
    }

    /// <summary>How far the lens has moved in on the top. The pets move with it, so that they keep their place and size on the
    /// screen while the top grows: nearer the lens than the top, they would otherwise swell over the side buttons.</summary>
    private static Vector3 LensMove() =>
        MainSceneUI.Instance?.zoomCam is { Parent: { } aim } lens ? lens.Position - aim.Position : Vector3.Zero;

    /// <summary>
    /// Moves each pet across the view until neither it nor its label lies over the buttons around the fight: the camera
    /// that closes in on a lone top in super mode would otherwise carry the pets onto the side buttons.
    /// </summary>
    private void KeepClearOfHud()
    {
        if (MainSceneUI.Instance is not { } hud || Camera.Main is not { } camera)
            return;

        var (right, up) = (camera.Node.Right, camera.Node.Up);
        Vector2 OnCanvas(Vector3 world) => hud.Node.ToLocal(Canvas.ViewportToWorld(camera.WorldToViewport(world).XY())).XY();
        foreach (var pet in PetList.Values.Where(pet => pet.Node.IsActiveInScene))
        {
            pet.Node.LocalPosition = Vector3.Zero;
            for (int pass = 0; pass < ClearingPasses; pass++)
            {
                var (feet, label) = (pet.Node.Position, pet.LabelAnchor.Position);
                var min = Vector2.Min(OnCanvas(feet) - TouchHalf, OnCanvas(label - right * LabelHalf.X - up * LabelHalf.Y));
                var max = Vector2.Max(OnCanvas(feet) + TouchHalf, OnCanvas(label + right * LabelHalf.X + up * LabelHalf.Y));
                var (centre, half) = ((min + max) / 2, (max - min) / 2);
                var needed = hud.KeepClearOfControls(centre, half, MainSceneUI.ButtonsAboveFight) - centre;
                if (needed == Vector2.Zero)
                    break;

                float perUnit = Vector2.Distance(OnCanvas(feet), OnCanvas(feet + right));
                pet.Node.Position += (right * needed.X + up * needed.Y) / perUnit;
            }

            pet.SetShadowPosition();
        }
    }
}
