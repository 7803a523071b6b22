/*
 * Loads the stage's scenery under the node bg, recycles its segments along x and dims it in steps.
 * OnStart picks a backdrop by the kind of stage and fills the lists of segments and terrain
 * materials. After that the physics step moves segments ahead as targetCam advances, and the frame
 * update brings the light towards the wanted step. Hiding switches off bg and not the manager's
 * own node.
 */
namespace Torvanel.Game;

/// <summary>Builds the stage's scenery and keeps it in front of the camera, by sending the segment behind to the front.</summary>
public sealed class BackGroundMgr(Node targetCam) : MyClass
{
    /// <summary>
    /// Full dimming leaves a light of 1 - 17 * 0.05 = 0.15, so the scenery stays faintly visible.
    /// </summary>
    private const int DimSteps = 17;
    private const float DimPerStep = 0.05f;

    private readonly Node bg = new("BG");
    private readonly List<Node> bgObjList = [];
    private readonly List<Material> bgMaterialList = [];
    private int currentPositionIndex;
    private int dimStep;
    private int wantedDimStep;

    public static BackGroundMgr? Instance => Singleton<BackGroundMgr>.Instance;

    public static BackGroundMgr Current => Instance ?? throw new InvalidOperationException("No stage is loaded.");

    /// <summary>When not empty, the backdrop of every normal stage.</summary>
    public string TestMapCode { get; init; } = "";

    public bool isHideBG => !bg.Active;

    /// <summary>
    /// Sets only the goal. OnUpdate moves dimStep by one a frame, so a full change takes 17 frames
    /// and can turn back midway.
    /// </summary>
    public void SetBGBlack() => wantedDimStep = DimSteps;

    public void SetBGWhite() => wantedDimStep = 0;

    public void HideBG() => bg.Active = false;

    public void UnHideBG() => bg.Active = true;

    protected override Node Layout() => new("BackGroundMgr", bg);

    protected override void OnCreate() => Singleton<BackGroundMgr>.Instance = this;

    protected override void OnStart()
    {
        if (MainSceneMgr.IsBattleBoss)
        {
            // Returning early leaves the fog as it is and bgMaterialList empty, so dimming
            // recolours nothing on this ground.
            MakeBGObj("BattleBoss");
            return;
        }

        if (MyUtilty.IsTutorialStage)
        {
            MakeBGObj("Tutorial");
        }
        else
        {
            // The second part of the stage code names the theme: a code of the form a_3_b gives
            // "Stage_3". A code without an underscore would throw here.
            string theme = TestMapCode != "" ? TestMapCode : "Stage_" + MyUtilty.GetCurrentStageCode().Split('_')[1];
            MakeBGObj(theme);
            SetFogColor(theme);
        }

        SetBGMaterial();
    }

    protected override void OnPhysicsStep() => CheckTargetCam();

    protected override void OnUpdate()
    {
        if (dimStep == wantedDimStep)
            return;

        dimStep += Math.Sign(wantedDimStep - dimStep);
        float light = 1 - dimStep * DimPerStep;
        foreach (var material in bgMaterialList)
            material.SetColor(MaterialProperty.MainCol, new Color(light, light, light));
    }

    private static void SetFogColor(string theme)
    {
        // The colour is read from the theme's row with the ending "_0", such as "Stage_3_0", so a
        // test map needs such a row too.
        Lighting.Current.FogColor = SimpleScript.hexToColor(CSVReader.GetValue("Stage_DB", theme + "_0", "FogColor").GetString());
        Lighting.Current.HasFog = true;
    }

    private void MakeBGObj(string name) =>
        bgObjList.AddRange(SimpleScript.MakeObjectWithParent(StageBackdrop.PathOf(name), bg).Children);

    /// <summary>
    /// Has to run after MakeBGObj, since it gathers the terrain pieces that are under bg at that
    /// moment.
    /// </summary>
    private void SetBGMaterial() => bgMaterialList.AddRange(
        bg.GetAll<MeshRenderer>().Select(piece => piece.Material).Where(it => it.Shader == Shader.Terrain));

    // A camera that jumps over several sections moves each skipped segment on, which leaves no hole in the scenery.
    private void CheckTargetCam()
    {
        // On entering section 1, the first segment in the list moves on by the length of the whole
        // row; section 2 moves the second, and so on round. The list must therefore be in order
        // along x. The index only rises, so a camera that goes back brings no segment back.
        int section = (int)(targetCam.Position.X / StageBackdrop.SegmentLength);
        for (; currentPositionIndex < section; currentPositionIndex++)
        {
            bgObjList[currentPositionIndex % StageBackdrop.SegmentCount].LocalPosition +=
                Vector3.UnitX * StageBackdrop.SegmentCount * StageBackdrop.SegmentLength;
        }
    }
}
