namespace Torvanel.Game;

/// <summary>The player's sign-in to the game services.</summary>
public interface IAccount
{
    event Action? SignedIn;
    event Action? SignInFailed;

    /// <summary>Null until the player has signed in.</summary>
    string? PlayerId { get; }

    bool IsSignedIn => PlayerId is not null;

    /// <summary>Ends in one of the two events.</summary>
    void SignIn();
}
