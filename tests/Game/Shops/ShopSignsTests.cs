using EightTerms.Dev.Replay;
using EightTerms.Game.Shops.Hair;
using EightTerms.Game.Shops.RealEstate;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Tests.Game.Shops;

/// <summary>What the shops' signs and marks tell the player: what opens a home, what is being asked, what is on the mirror.</summary>
[Collection("game")]
public class ShopSignsTests
{
    static string Text(EightTerms.Platform.Nodes.Node? node) => node!.Need<Label>().Text;

    // Home k asks for item 3k − 5 of every group, which is the (3k − 3)th piece of its chain; the top home the 32nd.
    [Theory]
    [InlineData(2, 3)]
    [InlineData(6, 15)]
    [InlineData(11, 30)]
    [InlineData(12, 32)]
    public void A_locked_home_says_how_many_pieces_of_each_group_open_it(int home, int pieces)
    {
        var run = InShop.Start(0);
        new Driver(run).Ok("tap s3_1.btn_budongsan", "wait 0.1");
        var estate = run.Node("RoomSHOP").Need<s3_2>();
        Assert.Equal(pieces, s3_2.Pieces(home));
        Assert.Equal($"每组家具买满{pieces}件", Text(estate.needs[home]));
        Assert.True(estate.needs[home]!.Active);
    }

    [Fact]
    public void The_top_homes_tag_goes_once_it_is_lived_in()
    {
        var run = InShop.Start(0, ("Room_N", 12), ("s3_2.room_num[12]", 1), ("s3_2.room_choice", 12));
        new Driver(run).Ok("tap s3_1.btn_budongsan", "wait 0.1");
        Assert.False(run.Node("RoomSHOP").Need<s3_2>().top_needs!.ActiveSelf);
    }

    [Fact]
    public void The_confirmation_asks_about_a_move_as_a_move_and_about_a_purchase_as_a_purchase()
    {
        var run = InShop.Start(1000, InShop.FurnishedTo(1));
        var driver = new Driver(run);
        driver.Ok("tap s3_1.btn_budongsan", "wait 0.1", "tap positioning.btn_down", "wait 1", "tap s3_2.btn_room 2", "tap s3_2.btn_buy");
        var panel = run.Node("panel_realbuy");
        Assert.Equal(("确定要搬家吗？", "搬！"), (Text(panel.Find("title")), Text(panel.Find("yes")!.Find("label"))));
        driver.Ok("tap s3_7.btn_real_buy_no", "tap s3_2.back", "tap s3_1.btn_pet_shop",
            "tap PetShop.btn_cat", "tap PetShop.btn_buy");
        Assert.Equal(("确定要买吗？", "买了"), (Text(panel.Find("title")), Text(panel.Find("yes")!.Find("label"))));
    }

    // The mirror's style and dye are framed in the lists: the worn one on opening, the tried one after.
    [Theory]
    [InlineData(1, 20, new string[0], 2, 1)]
    [InlineData(1, 20, new[] { "tap s3_6.btn_hair_w 3", "tap s3_6.color_red" }, 3, 1)]
    [InlineData(0, 30, new[] { "tap s3_6.btn_hair_m 7", "tap s3_6.purple" }, 7, 7)]
    [InlineData(0, 30, new[] { "tap s3_6.btn_hair_m 7", "tap s3_6.purple", "tap s3_6.reset" }, 3, 2)]
    public void The_salon_frames_the_style_and_the_dye_on_the_mirror(int sex, int hair, string[] taps, int style, int dye)
    {
        var run = InShop.Start(1000, ("Sex", sex), ("Hair_N", hair));
        var driver = new Driver(run);
        driver.Ok("tap s3_1.btn_hair_shop", "wait 0.1");
        driver.Ok(taps);
        driver.Ok("wait 0.05");
        var salon = run.Node("HairSHOP").Need<s3_6>();
        var marks = sex == 1 ? salon.style_marks_w : salon.style_marks_m;
        Assert.Equal([style], Enumerable.Range(0, marks.Length).Where(k => marks[k]!.ActiveSelf));
        Assert.Equal([dye], Enumerable.Range(0, s3_6.Dyes).Where(c => salon.dye_marks[c]!.ActiveSelf));
    }

    // A piece under the cover of a higher home says nothing of its own; once the home is reached, its chain tag shows.
    [Fact]
    public void Covered_pieces_leave_the_telling_to_their_cover_until_the_home_is_reached()
    {
        var run = InShop.Start(100000, InShop.FurnishedTo(1));
        var driver = new Driver(run);
        driver.Ok("tap s3_1.btn_ikea", "wait 0.1");
        var card = run.Node("bed_4");
        Assert.False(card.Child("after").ActiveSelf);
        driver.Ok("tap s3_3.back", "tap s3_1.btn_budongsan", "wait 0.1", "tap positioning.btn_down", "wait 1", "tap s3_2.btn_room 2",
            "tap s3_2.btn_buy", "tap s3_7.btn_real_buy_yes", "wait 1.1", "tap s3_2.back", "tap s3_1.btn_ikea", "wait 0.1");
        Assert.True(card.Child("after").ActiveSelf);
    }

    /// <summary>
    /// A piece's tag, owned or waiting for the one before, stands in its price's place: it never covers the piece or
    /// the second piece beside it, and no price is left under it.
    /// </summary>
    [Fact]
    public void A_piece_s_tag_takes_the_price_s_place_and_covers_none_of_the_piece()
    {
        var run = InShop.Start(100000, InShop.FurnishedTo(2));
        new Driver(run).Ok("tap s3_1.btn_ikea", "wait 0.1");
        var tagged = 0;
        foreach (var card in run.Node("FurnitureSHOP").GetInChildren<Button>().Select(b => b.Node).Where(n => n.Find("owned") is not null))
        {
            foreach (var tag in new[] { card.Child("owned"), card.Child("after") }.Where(t => t.ActiveSelf))
            {
                tagged++;
                Assert.False(card.Child("price").ActiveSelf, card.Name);
                foreach (var piece in new[] { card.Find("picture"), card.Find("extra") }.OfType<Node>())
                    Assert.False(tag.ScreenRect.Overlaps(piece.ScreenRect), $"{card.Name}: {tag.Name} over {piece.Name}");
            }
        }
        Assert.True(tagged > 6);
    }
}
