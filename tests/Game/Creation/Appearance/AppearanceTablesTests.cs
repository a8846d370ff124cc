/*
 * Checks the tables that turn the numbers of hair, clothes and pets into places in a preview list,
 * and back again. The lookups need no running game, and null means that a number has no place.
 * Fixed examples pin single rows, and the last test walks the tables in both directions.
 */
using EightTerms.Game.Creation.Appearance;

namespace EightTerms.Tests.Game.Creation.Appearance;

public class AppearanceTablesTests
{
    /// <summary>
    /// For sex 0 the numbers 46 to 54 have no place, so the shift grows from 1 to 10 across the
    /// gap: 45 goes to 44, 55 to 45 and 135 to 125. Sex 1 has no gap, so 135 goes to 134. Hair 0
    /// and 1 share place 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(0, 45, 44)]
    [InlineData(0, 55, 45)]
    [InlineData(0, 135, 125)]
    [InlineData(1, 135, 134)]
    public void Hair_shows_at_its_place_in_the_salons_list(int sex, int hair, int position) =>
        Assert.Equal(position, AppearanceTables.hair_to_preview(sex, hair));

    /// <summary>
    /// The rows take the start, middle and end of the gap, a number on either side of the range,
    /// and a sex that does not exist.
    /// </summary>
    [Theory]
    [InlineData(0, 46)]
    [InlineData(0, 50)]
    [InlineData(0, 54)]
    [InlineData(0, -1)]
    [InlineData(1, 136)]
    [InlineData(2, 5)]
    public void Hair_a_man_cant_have_or_out_of_range_has_no_place(int sex, int hair) =>
        Assert.Null(AppearanceTables.hair_to_preview(sex, hair));

    [Theory]
    [InlineData(1, 25)]
    [InlineData(0, 1)]
    [InlineData(0, 27)]
    [InlineData(1, -1)]
    public void Clothes_without_a_row_leave_the_preview_alone(int sex, int clothes) =>
        Assert.Null(AppearanceTables.clothes_to_preview(sex, clothes, out _));

    /// <summary>
    /// Places do not follow the order of the numbers: for sex 0, clothes 5 stand at 14 and clothes
    /// 0 at 24.
    /// </summary>
    [Theory]
    [InlineData(1, 21, 20)]
    [InlineData(1, 19, 19)]
    [InlineData(1, 24, 21)]
    [InlineData(0, 25, 20)]
    [InlineData(0, 5, 14)]
    [InlineData(0, 0, 24)]
    public void Clothes_show_at_their_own_place(int sex, int clothes, int position) =>
        Assert.Equal(position, AppearanceTables.clothes_to_preview(sex, clothes, out _));

    [Fact]
    public void Only_the_big_costume_goes_on_the_big_costume_preview()
    {
        for (var sex = 0; sex < 2; sex++)
        {
            for (var clothes = 0; clothes <= 26; clothes++)
            {
                var position = AppearanceTables.clothes_to_preview(sex, clothes, out var big);
                Assert.Equal(clothes == 26, big);
                // Clothes without a row give null, which is not equal to BigCostume, so they pass
                // as not big.
                Assert.Equal(clothes == 26, position == AppearanceTables.BigCostume);
            }
        }
    }

    [Theory]
    [InlineData(17)]
    [InlineData(23)]
    [InlineData(-1)]
    public void No_pet_and_unknown_pets_have_no_place(int pet) => Assert.Null(AppearanceTables.pet_to_preview(pet));

    /// <summary>
    /// Neither direction may be changed alone, or a number would come back as a different one.
    /// </summary>
    [Fact]
    public void Every_row_reads_back_as_itself_both_ways()
    {
        for (var sex = 0; sex < 2; sex++)
        {
            // The loop starts at 1 because hair 0 shares its place with hair 1, and that place
            // reads back as 1.
            for (var hair = 1; hair <= 135; hair++)
            {
                if (AppearanceTables.hair_to_preview(sex, hair) is { } at)
                    Assert.Equal(hair, AppearanceTables.preview_to_hair(sex, at));
            }
            // The gap leaves sex 0 with 126 places, 0 to 125, against 135 for sex 1.
            for (var position = 0; position < (sex == 0 ? 126 : 135); position++)
                Assert.Equal(position, AppearanceTables.hair_to_preview(sex, AppearanceTables.preview_to_hair(sex, position)!.Value));
            for (var position = 0; position <= 25; position++)
            {
                var clothes = AppearanceTables.preview_to_clothes(sex, position);
                Assert.NotNull(clothes);
                Assert.Equal(position, AppearanceTables.clothes_to_preview(sex, clothes!.Value, out _));
            }
            Assert.Null(AppearanceTables.preview_to_clothes(sex, 26));
        }
        for (var position = 0; position <= 22; position++)
        {
            var pet = AppearanceTables.preview_to_pet(position);
            // Place 17 is the one that stands for no pet, so it alone reads back as null.
            Assert.Equal(position == 17, pet is null);
            if (pet is { } number)
                Assert.Equal(position, AppearanceTables.pet_to_preview(number));
        }
        // A round trip would still pass if two rows were swapped in both directions, so two places
        // are pinned by number.
        Assert.Equal(15, AppearanceTables.pet_to_preview(7));
        Assert.Equal(21, AppearanceTables.pet_to_preview(19));
    }
}
