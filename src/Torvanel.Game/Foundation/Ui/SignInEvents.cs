namespace Torvanel.Game;

/// <summary>Hears how a sign-in ends for as long as its node is shown.</summary>
public sealed class SignInEvents(Action succeeded, Action failed) : MyClass
{
    protected override void OnEnable()
    {
        Platform.Account.SignedIn += succeeded;
        Platform.Account.SignInFailed += failed;
    }

    protected override void OnDisable()
    {
        Platform.Account.SignedIn -= succeeded;
        Platform.Account.SignInFailed -= failed;
    }
}
