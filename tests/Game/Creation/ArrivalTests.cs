using EightTerms.Tests.Game.Room;

namespace EightTerms.Tests.Game.Creation;

/// <summary>A new player's first minute in the room, reached from an empty data folder by taps alone.</summary>
[Collection("game")]
public class ArrivalTests
{
    [Theory]
    [InlineData("tap s1_1.OpenNameScreen_Man", 0)]
    [InlineData("tap s1_1.OpenNameScreen_Woman", 1)]
    public void The_new_student_does_what_the_first_hint_says(string choose, int sex)
    {
        var play = new CreationPlay(fromTitle: true);
        play.Do(choose, "type 小满", "tap s1_1.NameSaveClick").ThroughWelcome().Do("wait 1.1");
        Assert.Equal("newone", play.Scene);
        Assert.Equal(sex, play.Prefs.GetInt("Sex"));
        Assert.True(play.Node("firstchartext").ActiveSelf);
        Assert.Contains("戳戳自己", play.State);

        Assert.Equal("ok", play.Driver.TapInView("ButtonCont.CharTouch"));
        play.Do("wait 0.1");
        // Home 1 pays a dollar a tap to a student with no friends yet.
        Assert.Equal("1", play.Prefs.GetString("final_money"));
        Assert.False(play.Node("firstchartext").ActiveSelf);
        Assert.DoesNotContain("戳戳自己", play.State);
        Assert.Contains("+$1", play.State);
    }
}
