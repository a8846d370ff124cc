using EightTerms.Game.Room.Furniture;

namespace EightTerms.Tests.Game.Room;

[Collection("game")]
public class FurnitureDisplayTests
{
    [Fact]
    public void The_first_room_shows_no_furniture_and_stores_all_ten_indices()
    {
        var run = InRoom.Start();
        foreach (var kind in FurnitureKinds.Ten)
        {
            Assert.Empty(run.ShownOf(kind.Place, kind.Place));
            Assert.True(run.Engine.Prefs.HasKey(kind.Key), kind.Key);
        }
    }

    /// <summary>Stages of the bed, living and toilet groups, the first-purchase flag, and what each kind shows.</summary>
    [Theory]
    [InlineData(1, 1, 1, 0, "", "", "")]
    [InlineData(1, 1, 1, 1, "0", "0", "0")]
    [InlineData(2, 2, 1, 1, "7", "9", "0")]
    [InlineData(0, 0, 0, 1, "", "", "")]
    public void The_stages_show_the_starters_or_the_bought_pieces(int bed, int living, int toilet, int first,
        string beds, string kitchens, string toilets)
    {
        var run = InRoom.Start(("FirstFurn", first), ("s3_3.bed_static", bed), ("s3_3.living_static", living),
            ("s3_3.toilet_static", toilet), ("Bed_N", 7), ("Kitchen_N", 9), ("Toilet_N", 4));
        Assert.Equal(beds, string.Join(",", run.ShownOf("bed", "bed")));
        Assert.Equal(kitchens, string.Join(",", run.ShownOf("kitchen", "kitchen")));
        Assert.Equal(toilets, string.Join(",", run.ShownOf("toilet", "toilet")));
        // Short of the full display the other kinds and every carton stay as the room starts.
        Assert.Empty(run.ShownOf("shoecase", "shoecase"));
        Assert.Equal(12, run.ShownOf("bed_cover", "Lv1_bed").Length);
    }

    /// <summary>Indices of the full display and what they show: "kind=piece" for each shown piece.</summary>
    [Theory]
    [InlineData("Kitchen_N=29,TV_N=9", "tv=9", "table,shoecase")]
    [InlineData("Kitchen_N=1,Shoecase_N=1", "shoecase=1", "table,tv")]
    [InlineData("Toilet_N=8,Laundary_N=0", "laundry=0", "bath")]
    [InlineData("Toilet_N=7,Laundary_N=14", "", "laundry,bath")]
    [InlineData("Toilet_N=21,Bath_N=2", "laundry=0,bath=2", "")]
    [InlineData("Kitchen_N=20,Table_N=19,TV_N=1", "table=19,tv=1,shoecase=0", "")]
    public void The_full_display_shows_each_kind_only_where_its_rule_allows(string indices, string shown, string hidden)
    {
        var run = InRoom.Start(InRoom.Furnished(Parse(indices)));
        foreach (var pair in shown.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var (kind, piece) = (pair.Split('=')[0], int.Parse(pair.Split('=')[1], System.Globalization.CultureInfo.InvariantCulture));
            Assert.Equal([piece], run.ShownOf(kind, kind));
        }
        foreach (var kind in hidden.Split(',', StringSplitOptions.RemoveEmptyEntries))
            Assert.Empty(run.ShownOf(kind, kind));
    }

    /// <summary>An index and the carton of its kind it hides, or none.</summary>
    [Theory]
    [InlineData("Kitchen_N", 29, "kitchen", 9)]
    [InlineData("Bed_N", 2, "bed", 0)]
    [InlineData("Bed_N", 3, "bed", 1)]
    [InlineData("Bed_N", 35, "bed", 11)]
    [InlineData("Table_N", 0, "table", -1)]
    [InlineData("Table_N", 3, "table", 0)]
    [InlineData("TV_N", 4, "tv", 1)]
    [InlineData("Laundary_N", 2, "laundry", -1)]
    [InlineData("Laundary_N", 14, "laundry", 3)]
    [InlineData("Bath_N", 14, "bath", 3)]
    [InlineData("Shoecase_N", 26, "shoecase", 8)]
    public void A_bought_piece_hides_at_most_the_carton_of_its_group(string key, int index, string kind, int carton)
    {
        var run = InRoom.Start(InRoom.Furnished((key, index)));
        var count = FurnitureKinds.Ten.Single(k => k.Place == kind).Covers;
        var expected = Enumerable.Range(0, count).Where(k => k != carton).ToArray();
        Assert.Equal(expected, run.ShownOf(kind + "_cover", "Lv1_" + kind));
    }

    /// <summary>A home, an index of every kind, and the kinds whose carton is drawn.</summary>
    [Theory]
    // Nothing bought in home 1: one carton a kind, none for the laundry and the bath, whose first carton is home 2's.
    [InlineData(1, 0, "toilet,kitchen,closet,bed,desk,shoecase,table,tv")]
    // The home's dearest pieces take every carton away.
    [InlineData(1, 2, "")]
    [InlineData(4, 11, "")]
    // Home 4's pieces start at 9: the pieces of the homes below leave its cartons standing.
    [InlineData(4, 8, "toilet,kitchen,closet,bed,desk,shoecase,table,laundry,tv,bath")]
    // A home whose pieces lie past a kind's list (home 6's television and bath, home 12's shoe case) draws no carton of it.
    [InlineData(6, 0, "toilet,kitchen,closet,bed,desk,shoecase,table,laundry")]
    [InlineData(12, 0, "toilet,kitchen,closet,bed,desk")]
    public void Each_kind_draws_one_carton_that_of_the_home_s_own_pieces_until_one_is_bought(int home, int index, string drawn)
    {
        var indices = FurnitureKinds.Ten.Select(kind => (kind.Key, Math.Min(index, kind.Count - 1))).ToArray();
        var run = InRoom.Home(home, 1, InRoom.Furnished(indices), []);
        var shown = FurnitureKinds.Ten.Where(kind => run.Node(kind.Place + "_cover").Child("carton").ActiveSelf).Select(kind => kind.Place);
        Assert.Equal(drawn, string.Join(",", shown));
    }

    [Fact]
    public void A_closet_past_thirty_brings_its_extra_piece_whatever_the_stages()
    {
        var run = InRoom.Start(("Closet_N", 32), ("FirstFurn", 1), ("s3_3.bed_static", 2));
        Assert.Equal([32], run.ShownOf("closet", "closet"));
        Assert.Equal([2], run.ShownOf("extracloset", "extracloset"));
        run = InRoom.Start(("Closet_N", 29));
        Assert.Empty(run.ShownOf("extracloset", "extracloset"));
    }

    [Theory]
    [InlineData("Bed_N", 500, 35)]
    [InlineData("TV_N", 16, 15)]
    [InlineData("Bath_N", -4, 0)]
    [InlineData("Laundary_N", 21, 20)]
    public void An_index_past_its_list_is_brought_to_its_last_piece(string key, int stored, int shown)
    {
        var run = InRoom.Start(InRoom.Furnished((key, stored), ("Toilet_N", 30), ("Kitchen_N", 25)));
        Assert.Equal(shown, run.Engine.Prefs.GetInt(key));
        var kind = FurnitureKinds.Ten.Single(k => k.Key == key);
        Assert.Equal([shown], run.ShownOf(kind.Place, kind.Place));
    }

    static (string, int)[] Parse(string pairs) =>
        pairs.Split(',').Select(pair => (pair.Split('=')[0], int.Parse(pair.Split('=')[1], System.Globalization.CultureInfo.InvariantCulture))).ToArray();
}
