namespace Torvanel.Game;

public static partial class SimpleScript
{
    /// <summary>Opens a mail to support that already names the player and the machine.</summary>
    public static void SendEmail()
    {
        var device = Platform.Device;
        string playerId = Platform.Account.PlayerId ?? "none";
        string body = $"\n\n________Nick : {MyUtilty.GetMyNick()}\n\nDevice Model : {device.Model}"
            + $"\n\nDevice OS : {device.OperatingSystem}\n\nApp Ver : {device.AppVersion}\n\nUid : {playerId}\n\n________";
        device.OpenAddress($"mailto:{Platform.Settings.SupportAddress}?subject={EscapeURL("Torvanel 문의")}&body={EscapeURL(body)}");
    }
}
