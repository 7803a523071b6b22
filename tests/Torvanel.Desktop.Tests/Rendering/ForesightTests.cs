namespace Torvanel.Desktop.Tests;

public class ForesightTests
{
    /// <summary>
    /// The stage holds its super-mode and damage sheets hidden until they flash, and the super-mode banner and speed lines
    /// too. Each is found ahead at the size that it is drawn at: a full-screen sheet is shrunk to fit a texture of 1024
    /// pixels, 576 by 1024, and keeps that size at twice the density, where a sheet that shakes grows past 1.3 times its size.
    /// </summary>
    [Theory]
    [InlineData(Screen.Height)]
    [InlineData(2 * Screen.Height)]
    public void The_stage_finds_its_hidden_large_pictures_at_the_size_they_are_drawn(int pixelsHigh)
    {
        var record = Saves.LateGame;
        record.Config.GraphicLevel = 3;
        using var game = Play.From(record).WaitForStart();
        var sheets = MainSceneUI.Current.Node.GetAll<Widget>(includeInactive: true).Where(sheet => sheet.Node.Name is "Converging" or "Damage");
        Assert.Equal([false, false], sheets.Select(sheet => sheet.Node.IsActiveInScene));

        var found = Foresight.WholeTextures(game.World.Root, pixelsHigh).ToList();

        Vector2? sheet = new Vector2(576, 1024);
        Assert.Contains((HudSkin.FocusLines, sheet), found);
        Assert.Contains((HudSkin.Vignette, sheet), found);
        Assert.Contains((HudSkin.Streaks, null), found);

        // The banner, 900 by 120, is drawn from a picture rounded up to 16 pixels across, or else shrunk from 1800 by 240.
        Vector2? banner = pixelsHigh == Screen.Height ? new Vector2(912, 120) : new Vector2(1024, 137);
        Assert.Contains(found, whole => whole.Texture == Skin.Band && whole.Pixels == banner);
    }
}
