/*
 * Runs a pet from its cool-down to its deed. OnStart takes the code from the node's name, reads
 * the cool-down, makes the label and then starts RunActionTime, which adds half a second to the
 * stored count on each pass and shows the ready sign once the count is full. StartPetAction is
 * reached from that routine or from the touch button; it clears the count and puts the clock back,
 * so the next pass counts afresh.
 */
namespace Torvanel.Game;

/// <summary>One pet: it counts its cool-down in the record, shows it, and does its deed when used.</summary>
public sealed partial class PetObj : MyClass
{
    private const float Tick = 0.5f;

    private Node? coolTimeUI;
    private Label coolTimeLabel = null!;
    private Node doneObj = null!;
    private Node? actionObj;

    public MyKomaUnit? myKomaUnit { get; private set; }

    /// <summary>The cool-down, in seconds, without the buff.</summary>
    public float maxActionTime { get; private set; }

    public string code { get; private set; } = "";

    /// <summary>
    /// The ready sign is itself the state: RunActionTime shows it and StartPetAction hides it. It
    /// exists only after MakeCoolTimeUI has run.
    /// </summary>
    public bool IsReady => doneObj.Active;

    /// <summary>Where the label over the pet hangs.</summary>
    public Node LabelAnchor => coolTimePos;

    /// <summary>The clock or the ready sign over the pet, while it shows.</summary>
    public Node? Clock => coolTimeUI is { IsActiveInScene: true } shown ? shown.Find("Widget") : null;

    public void SetMyKomaUnit(MyKomaUnit? top) => myKomaUnit = top;

    /// <summary>
    /// A pet's place in PetMgr.Codes picks its cell in the row, so both must keep the same order.
    /// An unlisted code or a row that is too short leaves the value as it was, 0 at first.
    /// </summary>
    public void SetMaxActionTime()
    {
        int index = Array.IndexOf(PetMgr.Codes, code);
        float[] cells = CSVReader.GetValue("Config_DB", "Config_01", "Pet_Cool_Time").GetFloatArray();
        if (index >= 0 && index < cells.Length)
            maxActionTime = cells[index];
    }

    public void SetShadowPosition() => shadowObj.Position = shadowObj.Position with { Y = 0 };

    public void MakeCoolTimeUI()
    {
        coolTimeUI = SimpleScript.MakeObjectWithParent("UI/PetCoolTime", MainSceneMgr.Current.UIPool_3D.Node);
        coolTimeUI.Get<AutoTargetPosition>().SetTarget(coolTimePos);
        coolTimeLabel = coolTimeUI.Find("Widget/Time").Get<Label>();
        doneObj = coolTimeUI.Find("Widget/Done");
    }

    public void HidePet()
    {
        coolTimeUI?.Active = false;
        Node.Active = false;
    }

    /// <summary>
    /// Does not check the cool-down itself; both callers do so before they call.
    /// </summary>
    public void StartPetAction()
    {
        MyUtilty.RemoveCoolTimeData(code);
        ani.Restart(CreatureModel.Attack);
        var stage = MainSceneMgr.Current;
        var hud = MainSceneUI.Current;
        switch (Node.Name)
        {
            case "Pet_1":
                var bomb = stage.UIPool_3D.Spawn<GoldBomb>("Pet/GoldBomb_01", hud.playerCam.Position);
                bomb.Node.Get<AutoTargetPosition>().SetTarget(hud.playerCam);
                bomb._PetObj = Node;
                bomb.destroyDuration = CSVReader.GetValue("Config_DB", "Config_01", "GoldBomb_Count").GetFloat();
                bomb.Throw(1);
                break;
            case "Pet_2":
                var swords = SimpleScript.MakeObjectWithParent("Pet/SwordMgr", hud.playerCam.Position);
                // SwordMgr reads the top in its OnStart, to place the aura, so it is handed over
                // straight after the object is made.
                swords.Get<SwordMgr>().myKomaUnit = myKomaUnit;
                swords.Get<AutoTargetPosition>().SetTarget(hud.playerCam);
                break;
            case "Pet_3":
                // Only the first use finds the gas, plays the sound and places the box; later uses
                // keep the node in actionObj.
                if (actionObj is null)
                {
                    if (!KomaBuildUI.UIOn)
                        MyAudioMgr.Play("PET_EFFECT_03");

                    actionObj = Node.Find("IceGas");
                    var box = actionObj.Get<BoxCollider>();
                    // Cancels the pet's own depth: a pet at Z 3 gets a box centre of Z -3.
                    box.Centre = box.Centre with { Z = -Node.Position.Z };
                }

                // The gas may still be on from the last use, so it goes off first to make
                // switching it on count as a new start.
                actionObj.Active = false;
                actionObj.Active = true;
                break;
        }

        coolTimeLabel.Text = "";
        coolTimeLabel.Node.Active = true;
        doneObj.Active = false;
    }

    protected override void OnStart()
    {
        code = Node.Name;
        SetShadowPosition();
        SetMaxActionTime();
        MakeCoolTimeUI();
        StartRoutine(RunActionTime());
        SimpleScript.MakeObjectWithParent("UI/PetTouchObj", MainSceneUI.Current.petTouchUI).Get<PetTouchObj>().SetPetObj(this);
    }

    protected override void OnLateUpdate() => SetShadowPosition();

    private IEnumerator<Wait> RunActionTime()
    {
        // Read once, when the routine starts, while the buff itself is checked on each pass.
        float cut = SkillMgr.BuffCut();
        coolTimeLabel.Node.Active = true;
        doneObj.Active = false;
        while (true)
        {
            float full = maxActionTime;
            // With a cool-down of 60 and a cut of 0.25, the buff takes off 15 and leaves 45
            // seconds.
            if (UserMgr.Record.BuffList.Buff_04 > 0)
                full -= SimpleScript.ConvertInt(maxActionTime * cut);

            float spent = MyUtilty.AddCoolTimeData(code, Tick);
            superModeObj.Active = myKomaUnit is { komaState: MyKomaState.SuperMode };
            coolTimeLabel.Text = $"{full - spent:0}";
            // The count goes on growing while a ready pet waits, so this holds on each later pass
            // too. An automatic pet therefore acts within one tick of the fight getting under way.
            if (spent >= full)
            {
                if (!doneObj.Active)
                    (doneObj.Active, coolTimeLabel.Node.Active) = (true, false);

                if (UserMgr.Record.Config.AutoPetAction && MainSceneMgr.Current.IsUnderWay)
                    StartPetAction();
            }

            yield return Wait.Seconds(Tick);
        }
    }
}
