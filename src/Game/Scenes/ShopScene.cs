/*
 * Builds the street and its shop windows and ties them to one scene_controll. The controller's
 * scene_3_2_to_7 array holds windows by ShopKind number, while shop.Shops collects the shops
 * registered with the shared confirmation. That confirmation is built before the shops, which take
 * it as an argument, but its node joins the scene after their windows.
 */
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Shops.Cars;
using EightTerms.Game.Shops.ClothesShop;
using EightTerms.Game.Shops.Hub;
using EightTerms.Game.Shops.Pets;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Game.Shops.RealEstate;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Scenes;

/// <summary>The shopping street: the six fronts, the shops' windows, and the one confirmation they share.</summary>
public static class ShopScene
{
    public static void Build(Scene scene)
    {
        scene.Add(Kit.Backdrop("backdrop", "shops/street"));
        var controller = new scene_controll();
        var hub = Street.Build(scene, controller);
        var shop = Confirmation.Build(scene, controller);
        var estate = RealEstateWindow.Build(scene, controller, shop);
        hub.s3_2 = estate;
        shop.Shops.Add(estate);
        controller.scene_3_1 = hub.Node;
        controller.scene_3_2_to_7[0] = estate.Node;
        // A function rather than a value, so the controller gets estate.room as it stands at the
        // time of asking.
        controller.room = () => estate.room;
        shop.Shops.Add(Shops.Furniture.FurnitureWindow.Build(scene, controller, shop, estate));
        var pets = PetShopWindow.Build(scene, controller, shop);
        shop.Shops.Add(pets);
        controller.scene_3_2_to_7[(int)ShopKind.Pet] = pets.Window;
        var cars = CarShopWindow.Build(scene, controller, shop);
        shop.Shops.Add(cars);
        controller.scene_3_2_to_7[(int)ShopKind.Car] = cars.Window;
        var clothes = ClothesWindow.Build(scene, controller, shop);
        shop.Shops.Add(clothes);
        controller.scene_3_2_to_7[(int)ShopKind.Clothes] = clothes.Window;
        Shops.Hair.SalonWindow.Build(scene, controller, shop);
        Shops.Items.ItemWindow.Build(scene, controller);
        foreach (var (kind, title, colour) in Street.Others)
        {
            // A kind that already has a window keeps it: the pet slot, for example, was filled
            // above, so a plain frame is made only where the slot is still null. Run before the
            // shop builders, this loop would add frames to the scene whose slots were then
            // overwritten.
            if (controller.scene_3_2_to_7[(int)kind] is not null)
                continue;
            var window = ShopWindows.Frame(kind + "SHOP", title, $"shops/sign?kind={(int)kind}", colour);
            scene.Add(window);
            window.Child("back").Tap().OnTap(hub.back);
            controller.scene_3_2_to_7[(int)kind] = window;
        }
        // The confirmation lies over every window.
        scene.Add(shop.Node);
        var money = scene.Add(Kit.Panel("money", new(230, 60), new(220, 605), radius: 30));
        money.Add(Kit.Picture("coin", "icons/coin", new(44, 44), new(-82, 0)));
        controller.MoneyWindow = money;
        controller.money_window = money.Add(Kit.Text("money_window", "", new(170, 50), new(24, 0), 30, bold: true));
        // The controller joins the scene last, once its window slots and money label are set.
        scene.Add("controller", node => node.Add(controller));
    }
}
