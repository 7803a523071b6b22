namespace Torvanel.Game;

/// <summary>A row with a switch that lets the game use skills or pets by itself.</summary>
public abstract class AutoUseSlot(string key, Picture icon) : MyClass
{
    private readonly Toggle toggle = Switch(key, () => { });

    protected abstract ref bool Setting { get; }

    public void ShowBtn() => toggle.IsOn = Setting;

    public void TouchSetBtn()
    {
        Setting = !Setting;
        ShowBtn();
        MyAudioMgr.Play("UI_LEVELUP");
    }

    protected override Node Layout()
    {
        toggle.Tapped = TouchSetBtn;
        return ListRow(Icon(icon, 64),
                Column(Text(key).Left(), Paragraph(key + "_Info", TextStyle.Quiet with { Size = 18 }).Left()).Spaced(2),
                toggle)
            .Named(key).Padded(12, 0).Sized(Length.Fill, 120);
    }

    protected override void OnStart() => ShowBtn();
}

/// <summary>The switch of the automatic skills, which work while the autopilot buff runs.</summary>
public sealed class SkillSettingSlot() : AutoUseSlot("Setting_AutoSkill", Icons.Buff_03)
{
    protected override ref bool Setting => ref UserMgr.Record.Config.AutoSkillAction;
}

/// <summary>The switch of the pets' automatic deeds.</summary>
public sealed class PetSettingSlot() : AutoUseSlot("Setting_AutoPet", Icons.Pet)
{
    protected override ref bool Setting => ref UserMgr.Record.Config.AutoPetAction;
}
