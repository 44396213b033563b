/*
 * Renders each score afresh and compares it with the stored wave, then checks the loudest sample
 * and both ends of the sound.
 */
using System.Runtime.InteropServices;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Tools.Sounds;

namespace Tarnel.Tests.Tools.Sounds;

public sealed class SoundTests
{
    public static TheoryData<AudioName> Sounds => [.. Enum.GetValues<AudioName>()];

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Each_sound_is_what_its_score_says_and_neither_clips_nor_clicks(AudioName sound)
    {
        var path = GameContent.PathOf($"audio/{Sprite.Kebab(sound.ToString())}");
        var score = Score.Read(path + ".score");
        // Skips the 44 bytes of a plain WAV header.
        var stored = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(path + ".wav").AsSpan(44)).ToArray();
        var fresh = Synthesiser.Render(score);

        Assert.Equal(fresh.Length, stored.Length);
        Assert.True(fresh.Zip(stored).All(pair => Math.Abs(pair.First - pair.Second) <= 1), "Run ./dev sounds.");
        // Widened to int because Math.Abs throws on the lowest short.
        Assert.InRange(stored.Max(sample => Math.Abs((int)sample)), 8000, 30000);

        // A loop's last sample runs into its first, while other sounds start from and end in
        // silence.
        var beforeStart = score.IsLoop ? stored[^1] : 0;
        var afterEnd = score.IsLoop ? stored[0] : 0;
        Assert.InRange(stored[0] - beforeStart, -300, 300);
        Assert.InRange(stored[^1] - afterEnd, -300, 300);
    }
}
