using System.Text.RegularExpressions;
using EightTerms.Desktop.Pictures;
using EightTerms.Dev.Sheets;

namespace EightTerms.Tests.Content;

/// <summary>The student of every event and ending picture is drawn with the look that the picture's name brings.</summary>
public class StoryPictureLookTests
{
    static readonly string Art = Path.Combine(AppContext.BaseDirectory, "content", "art");

    /// <summary>The job accidents whose student is wholly inside the park's mascot costume.</summary>
    static readonly string[] InTheCostume = ["events/job13", "events/job19", "events/job29"];

    [Theory]
    [InlineData("events")]
    [InlineData("endings")]
    public void Every_picture_draws_its_student_with_the_look_that_it_is_given(string set)
    {
        var composer = new PictureComposer(Art);
        string Drawn(string id) => composer.Compose(id).ToString();
        var ids = new PictureSets(Art).Pictures(set).Where(id => Regex.IsMatch(id, @"^(events/(job)?|endings/)\d\d$")).ToList();
        Assert.Equal(set == "events" ? 90 : 42, ids.Count);
        Assert.All(ids, id =>
        {
            // With no look given, the picture is drawn with the figure's own default one.
            Assert.Equal(Drawn(id), Drawn(id + "?sex=0&hair=0&dye=0"));
            // A man's and a woman's look each change the student.
            var man = Drawn(id + "?sex=0&hair=7&dye=4");
            var woman = Drawn(id + "?sex=1&hair=7&dye=4");
            if (InTheCostume.Contains(id))
                Assert.Equal((Drawn(id), man), (man, woman));
            else
                Assert.True(Drawn(id) != man && man != woman, id);
        });
    }

    [Theory]
    [InlineData("calendar/buff")]
    [InlineData("rebirth/scene")]
    [InlineData("tutorial/room")]
    [InlineData("tutorial/report")]
    [InlineData("tutorial/event")]
    public void The_speed_up_the_rebirth_and_the_tutorials_examples_draw_their_student_with_the_look_that_they_are_given(string id)
    {
        var composer = new PictureComposer(Art);
        string Drawn(string look) => composer.Compose(id + look).ToString();
        Assert.Equal(Drawn(""), Drawn("?sex=0&hair=0&dye=0"));
        Assert.NotEqual(Drawn(""), Drawn("?sex=0&hair=7&dye=4"));
        Assert.NotEqual(Drawn("?sex=0&hair=7&dye=4"), Drawn("?sex=1&hair=7&dye=4"));
        Assert.NotEqual(Drawn("?sex=1&hair=7&dye=4"), Drawn("?sex=1&hair=7&dye=5"));
    }
}
