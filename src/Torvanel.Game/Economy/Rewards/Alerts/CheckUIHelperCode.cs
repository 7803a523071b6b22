namespace Torvanel.Game;

/// <summary>Opens a tip the first time that its node is shown.</summary>
public sealed class CheckUIHelperCode(string helperCode) : MyClass
{
    protected override void OnEnable() => MyUtilty.CheckUIHelper(helperCode);
}
