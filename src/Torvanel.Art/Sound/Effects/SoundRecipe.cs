namespace Torvanel.Art;

/// <summary>An effect: its patch, how loud it is beside the others, and how it behaves when repeated.</summary>
internal sealed record SoundRecipe(Patch Patch, double Level, int Voices, float PitchSpread, float Room)
{
    public SoundClip Render()
    {
        float[] stereo = Synthesiser.Render(Patch, Room > 0 ? Reverb.TailSeconds : 0);
        if (Room > 0)
            new Reverb().Apply(stereo, Room);

        return new SoundClip(Loudness.Master(stereo, Level)) { MaxVoices = Voices, PitchSpread = PitchSpread };
    }
}
