/*
 * Checks how a stored hair number becomes a style and a dye, and that the study and job pictures
 * and the salon agree on it. The first test compares fixed numbers across the picture builders;
 * the second runs through all the salon's positions and back.
 */
using EightTerms.Game.Creation.Appearance;
using EightTerms.Game.School.Jobs;
using EightTerms.Game.School.Study;
using EightTerms.Game.Shops.Purchase;

namespace EightTerms.Tests.Game.Shops.Hair;

/// <summary>One mapping from the stored hair number to the figure's style and dye, for every picture of the student.</summary>
public class HairLookTests
{
    /// <summary>
    /// A woman's number is style * 9 + dye + 1: 50 gives 49, so style 5 and dye 4. Men's numbers
    /// from 55 up are ten above the position, so 55 gives style 5 and dye 0. Numbers out of range
    /// go to the nearest end.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0, 1, 0, 0)]
    [InlineData(0, 45, 4, 8)]
    [InlineData(0, 50, 0, 4)]
    [InlineData(0, 55, 5, 0)]
    [InlineData(0, 135, 13, 8)]
    [InlineData(0, 400, 13, 8)]
    [InlineData(1, 0, 0, 0)]
    [InlineData(1, 50, 5, 4)]
    [InlineData(1, 135, 14, 8)]
    [InlineData(1, -7, 0, 0)]
    public void A_hair_number_draws_its_style_in_its_dye(int sex, int hair, int style, int dye)
    {
        Assert.Equal((style, dye), AppearanceTables.Figure(sex, hair));
        var look = $"sex={sex}&hair={style}&dye={dye}";
        Assert.Equal(look, StudyLooks.Student(sex, hair));
        Assert.Contains($"&{look}&", JobArt.Picture(JobTable.Rows[0], true, sex, hair), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(0, 126)]
    [InlineData(1, 135)]
    public void Every_haircut_the_salon_sells_is_drawn_as_it_looked_in_the_mirror(int sex, int positions)
    {
        for (var position = 0; position < positions; position++)
        {
            var hair = Haircut.HairNumber(sex, position);
            Assert.Equal((position / 9, position % 9), AppearanceTables.Figure(sex, hair));
            Assert.Equal(position, AppearanceTables.hair_to_preview(sex, hair));
        }
    }
}
