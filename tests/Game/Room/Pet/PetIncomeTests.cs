/*
 * Lets time pass in the room with a saved pet and checks the money or calm it brings at each
 * payment. WithPet builds the save, starts the scene and runs its first 0.1 seconds, which count
 * towards the first period, so the waits in the tests are chosen around that. Money, stress and
 * the pet number are static and are read straight from the game's classes, while the stored money
 * is read back from the prefs as text.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Core.Stats;
using EightTerms.Game.Room.Pet;
using EightTerms.Platform.Prefs;

namespace EightTerms.Tests.Game.Room.Pet;

/// <summary>What a pet brings in while the room is open, with and without the rebirth bonus.</summary>
[Collection("game")]
public class PetIncomeTests
{
    /// <summary>
    /// Money is passed as text because it is saved as a string and can be larger than an int holds.
    /// </summary>
    static GameRun WithPet(int pet, float bonus, int bought = 1, string money = "1000")
    {
        var data = new PrefsData();
        data.Ints["s1_1"] = 1;
        data.Ints["Tutorial_Int"] = 1;
        data.Ints["Room_N"] = 3;
        data.Ints["PetBuyOK"] = bought;
        data.Ints["Pet_N"] = pet;
        data.Floats["bonuspercent"] = bonus;
        data.Strings["final_money"] = money;
        var run = new GameRun(new MemoryStore(data));
        // The room number is set both in the save and in the static field, before the scene loads.
        EightTerms.Game.Room.Display.RoomCont.Room_N = 3;
        run.Engine.LoadScene("newone");
        run.Wait(0.1);
        return run;
    }

    /// <summary>
    /// The bonus is a share added to the pet's amount, and the fraction is dropped: pet 10 pays
    /// 145, so 0.3 makes 188.5 and 188 is paid.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 1, 10)]
    [InlineData(3, 0.5f, 1, 3)]
    [InlineData(9, 0.1f, 1, 3)]
    [InlineData(10, 0.3f, 188, 10)]
    [InlineData(4, 0.1f, 77, 10)]
    [InlineData(14, 0.1f, 5500, 60)]
    [InlineData(19, 0f, 10000, 30)]
    [InlineData(23, 0.5f, 37, 3)]
    public void Each_pet_pays_its_amount_each_period_and_the_store_keeps_up(int pet, float bonus, long paid, double period)
    {
        var run = WithPet(pet, bonus);
        // With the 0.1 seconds already run, a period of 10 is checked at 9.9, just before the
        // payment, then at 10.2 and at 20.2, after the first and the second.
        run.Wait(period - 0.2);
        Assert.Equal(1000, scene_controll.money);
        run.Wait(0.3);
        Assert.Equal(1000 + paid, scene_controll.money);
        Assert.Equal((1000 + paid).ToString(System.Globalization.CultureInfo.InvariantCulture), run.Engine.Prefs.GetString("final_money"));
        run.Wait(period);
        Assert.Equal(1000 + 2 * paid, scene_controll.money);
        Assert.Contains(run.Audio.Played, sound => sound.Clip == "pet");
    }

    /// <summary>
    /// Calm is taken off the stress once per payment: with -5, 200 goes to 195 and then 190. The
    /// pet's text shows the same signed number.
    /// </summary>
    [Theory]
    [InlineData(18, -5)]
    [InlineData(22, -10)]
    public void The_phoenix_and_the_winged_horse_calm_the_student_at_every_payment(int pet, int calm)
    {
        var run = WithPet(pet, 0);
        BarCont.st = 200;
        run.Wait(10.05);
        Assert.Equal(200 + calm, BarCont.st);
        Assert.Contains(run.Engine.Scene.Root.Subtree(), node => node.Name == "pet_text"
            && node.Get<EightTerms.Platform.Ui.Label>()?.Text == calm.ToString(System.Globalization.CultureInfo.InvariantCulture));
        run.Wait(10);
        Assert.Equal(200 + 2 * calm, BarCont.st);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(17)]
    [InlineData(10)]
    public void Without_a_bought_pet_nothing_is_ever_paid(int pet)
    {
        var run = WithPet(pet, 0.5f, bought: 0);
        // Two minutes cover even the 60-second period twice. Whatever pet number was saved, an
        // unbought pet ends as number 17.
        run.Wait(120);
        Assert.Equal(1000, scene_controll.money);
        Assert.Equal(17, EightTerms.Game.Room.Pet.Pet.Pet_N);
    }

    /// <summary>
    /// A bonus of one half makes 217.5, paid as 217. Negative values and NaN count as no bonus,
    /// which leaves the plain 145.
    /// </summary>
    [Theory]
    // The parrot, 145 each ten seconds: a stored bonus past the greatest one a rebirth gives pays as that one (half).
    [InlineData(2f, 217)]
    [InlineData(float.PositiveInfinity, 217)]
    [InlineData(-1f, 145)]
    [InlineData(float.NegativeInfinity, 145)]
    [InlineData(float.NaN, 145)]
    public void A_pet_bonus_from_the_save_outside_what_a_rebirth_gives_pays_as_the_nearest_one(float stored, long paid)
    {
        var run = WithPet(10, stored);
        run.Wait(10.1);
        Assert.Equal(1000 + paid, scene_controll.money);
    }

    [Fact]
    public void A_rich_student_whose_pet_pays_past_the_most_money_there_is_keeps_the_most_instead_of_going_to_nothing()
    {
        // Pet 19 pays 10000 but only 100 fits below the largest long, so a plain addition would
        // wrap round to a negative number. The second wait shows that a further payment leaves the
        // full amount as it is.
        var run = WithPet(19, 0, money: (long.MaxValue - 100).ToString(System.Globalization.CultureInfo.InvariantCulture));
        run.Wait(30.1);
        Assert.Equal(long.MaxValue, scene_controll.money);
        Assert.Equal(long.MaxValue.ToString(System.Globalization.CultureInfo.InvariantCulture), run.Engine.Prefs.GetString("final_money"));
        Assert.Equal("$9,223,372,036,854,775,807", run.Engine.Scene.Find("money_window")!.Need<EightTerms.Platform.Ui.Label>().Text);
        run.Wait(30);
        Assert.Equal(long.MaxValue, scene_controll.money);
    }
}
