/*
 * Opens and leaves the shops from the street, by taps and by the escape key, during the tutorial
 * and after it. Each test starts its own run through InShop.Start with an amount of money and
 * saved values, where Tutorial_Int 0 keeps the tutorial on. It then acts through a Driver and
 * checks which windows are active.
 */
using EightTerms.Dev.Replay;

namespace EightTerms.Tests.Game.Shops;

/// <summary>
/// The money is read from the static scene_controll, and xUnit runs the classes of one collection
/// one after another, so runs do not disturb each other's statics.
/// </summary>
[Collection("game")]
public class StreetTests
{
    static readonly string[] Fronts =
        ["s3_1.btn_budongsan", "s3_1.btn_ikea", "s3_1.btn_car_shop", "s3_1.btn_clothes_shop", "s3_1.btn_hair_shop", "s3_1.btn_pet_shop"];

    [Theory]
    [InlineData(0, new[] { "s3_1.btn_ikea" })]
    [InlineData(1, new[] { "s3_1.btn_budongsan", "s3_1.btn_ikea", "s3_1.btn_car_shop", "s3_1.btn_clothes_shop", "s3_1.btn_hair_shop", "s3_1.btn_pet_shop" })]
    public void During_the_tutorial_only_the_furniture_shop_opens(int tutorial, string[] open)
    {
        var run = InShop.Start(100, ("Tutorial_Int", tutorial));
        // The filter drops pressable buttons with other handlers, and sorting both sides leaves
        // the order in the scene out of it; a front found twice would still fail.
        var taps = run.Engine.Pressable().SelectMany(button => button.HandlerNames).Where(Fronts.Contains).Order();
        Assert.Equal(open.Order(), taps);
        Assert.Equal(tutorial == 0, run.Node("TutoPanel").ActiveSelf);
    }

    [Theory]
    [InlineData("s3_1.btn_budongsan", "RoomSHOP")]
    [InlineData("s3_1.btn_ikea", "FurnitureSHOP")]
    [InlineData("s3_1.btn_car_shop", "CarSHOP")]
    [InlineData("s3_1.btn_clothes_shop", "ClothesSHOP")]
    [InlineData("s3_1.btn_hair_shop", "HairSHOP")]
    [InlineData("s3_1.btn_pet_shop", "PetSHOP")]
    public void Each_front_opens_its_shop_and_back_returns_to_the_street(string front, string window)
    {
        var run = InShop.Start(100);
        var driver = new Driver(run);
        driver.Ok($"tap {front}");
        Assert.True(run.Node(window).ActiveSelf);
        Assert.False(run.Node("scene_3_1").ActiveSelf);
        // A shop added to the rows needs its own arm here, as the default taps the street's back.
        driver.Ok(window switch
        {
            "RoomSHOP" => "tap s3_2.back",
            "PetSHOP" => "tap PetShop.back",
            "CarSHOP" => "tap s3_4.back",
            "FurnitureSHOP" => "tap s3_3.back",
            "ClothesSHOP" => "tap s3_5.back",
            "HairSHOP" => "tap s3_6.back",
            _ => "tap s3_1.back",
        });
        Assert.True(run.Node("scene_3_1").ActiveSelf);
        Assert.False(run.Node(window).ActiveSelf);
    }

    [Theory]
    [InlineData(1, "newone")]
    [InlineData(0, "newone2")]
    public void The_back_key_on_the_street_goes_home_once_the_tutorial_is_over(int tutorial, string scene)
    {
        var run = InShop.Start(100, ("Tutorial_Int", tutorial));
        new Driver(run).Ok("key escape", "wait 0.2");
        Assert.Equal(scene, run.Engine.Scene.Name);
    }

    [Fact]
    public void The_back_key_answers_an_open_confirmation_no_and_does_nothing_else()
    {
        var run = InShop.Start(1000);
        var driver = new Driver(run);
        driver.Ok("tap s3_1.btn_ikea", "tap s3_3.btn_toilet 29");
        Assert.True(run.Node("panel_realbuy").ActiveSelf);

        driver.Ok("key escape", "wait 0.1");
        Assert.False(run.Node("panel_realbuy").ActiveSelf);
        Assert.True(run.Node("FurnitureSHOP").ActiveSelf);
        Assert.Equal(1000, EightTerms.Game.Core.SceneControl.scene_controll.money);
        // With the panel closed its yes must be out of reach, so an error is the expected answer.
        Assert.StartsWith("error", driver.Execute("tap s3_7.btn_real_buy_yes"));

        // The first escape was spent on the panel; only this second one leaves the shop.
        driver.Ok("key escape", "wait 0.1");
        Assert.True(run.Node("scene_3_1").ActiveSelf);
        Assert.Equal(1000, EightTerms.Game.Core.SceneControl.scene_controll.money);
    }
}
