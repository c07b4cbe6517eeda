/*
 * Starts the game directly in one of three rooms and checks its spoken introduction by the first
 * subtitle and the voice clip, then restarts and checks that neither comes back.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Content.Tests;

public sealed class RoomIntroTests
{
    [Theory]
    [InlineData(CoachRoom.Name, "Coach_Intro", "You found the coach. Good.")]
    [InlineData(GateRoom.Name, "Gate_Intro", "This is my gate. The door is old, and particular about who knocks.")]
    [InlineData(EntranceRoom.Name, "Entrance_Intro", "Welcome to my hall, clockmender. I had the fire lit for you.")]
    public void The_countess_speaks_a_room_s_introduction_with_its_subtitles_on_the_first_entry_only(string room, string key, string firstLine)
    {
        using var game = TestGame.At(room);
        var subtitles = Scenes.FindAll<SubtitlePanel>().Single().text;

        game.WaitUntil(() => subtitles.Text.Length > 0, seconds: 3);
        // The panel may wrap a line, so its line breaks are read as spaces before comparing.
        Assert.Equal(firstLine, subtitles.Text.Replace('\n', ' '));
        Assert.Equal($"voice/en/VO_{key}.ogg", VoiceOverSource.Source?.Clip?.Name);

        game.Restart().Pass(3);
        Assert.False(VoiceOverSource.IsPlaying);
        // Looks the panel up afresh, not through the label taken before the restart.
        Assert.Equal("", Scenes.FindAll<SubtitlePanel>().Single().text.Text);
    }
}
