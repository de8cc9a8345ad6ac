/*
 * Walks the fields of the loaded sound configuration by reflection, so a newly added field is
 * checked without touching the test.
 */
namespace Sproutlight.Tests;

public class SoundConfigTests
{
    [Fact]
    public void Every_field_has_a_clip_and_only_music_loops()
    {
        using var host = new HeadlessHost();
        var config = Config.Load<SoundConfig>();

        foreach (var field in typeof(SoundConfig).GetFields())
        {
            // A single clip is wrapped as a list of one. A missing clip gives null, which equals
            // neither true nor false, and so fails.
            var clips = field.GetValue(config) as AudioClip?[] ?? [field.GetValue(config) as AudioClip];
            var isMusic = field.Name.StartsWith("bgm_");
            Assert.True(clips.Length > 0 && clips.All(clip => clip?.Score.Loops == isMusic), field.Name);
        }
        Assert.Equal((7, 6, 8), (config.sfx_UI.Length, config.sfx_combo.Length, config.sfx_combo_ani.Length));
    }
}
