using System.Security.Cryptography;

namespace Torvanel.Desktop;

/// <summary>Sign-in on a desktop: a profile on this machine with a random id. Once made, it stays signed in.</summary>
public sealed class LocalProfile(ISaveStore store) : IAccount
{
    private const string Key = "LocalProfile";

    /// <summary>128 bits, since the id is all that guards a save on the server.</summary>
    private const int IdDigits = 32;

    public event Action? SignedIn;
    public event Action? SignInFailed;

    public string? PlayerId { get; private set; } = Read(store);

    public void SignIn()
    {
        if (PlayerId is not null)
        {
            SignedIn?.Invoke();
            return;
        }

        ServiceSheet.Open(close =>
        {
            void Answer(bool isWanted)
            {
                close();
                (isWanted && TryCreate() ? SignedIn : SignInFailed)?.Invoke();
            }

            return Dialog("SignIn_Title", () => Answer(false),
                Icon(Icons.Profile, 128),
                Paragraph("SignIn_About"),
                ButtonRow(
                    TextButton("Cancel", () => Answer(false), Tone.Quiet),
                    TextButton("SignIn_Create", () => Answer(true), Tone.Confirm)));
        });
    }

    /// <summary>Makes the profile without asking. One that is on disk already is never replaced.</summary>
    public bool TryCreate()
    {
        try
        {
            if (!store.Exists(Key))
                store.Save(Key, RandomNumberGenerator.GetHexString(IdDigits, lowercase: true));
        }
        catch (IOException fault)
        {
            Log.Debug(fault.Message);
        }

        return (PlayerId = Read(store)) is not null;
    }

    private static string? Read(ISaveStore store)
    {
        try
        {
            return store.Load(Key)?.Trim() is { Length: > 0 } id ? id : null;
        }
        catch (IOException)
        {
            return null;
        }
    }
}
