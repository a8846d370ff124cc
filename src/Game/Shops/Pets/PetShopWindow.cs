using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Shops.Hub;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Animation;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Shops.Pets;

/// <summary>The pet shop's window: the pet on show with its price and what it earns, and the 22 pets in a grid below.</summary>
public static class PetShopWindow
{
    const int Columns = 5;
    static readonly Vec2 Card = new(130, 150);
    static readonly Vec2 Pitch = new(136, 156);
    const float GridTop = 188;

    public static PetShop Build(Scene scene, scene_controll controller, s3_7 shop)
    {
        var window = ShopWindows.Frame("PetSHOP", "6-shop-pet", $"shops/sign?kind={(int)ShopKind.Pet}", Theme.Energy);
        scene.Add(window);
        var pets = new PetShop { scene_controll = controller, s3_7 = shop, window = window, Names = Names(scene.Engine) };
        window.Child("back").Tap().OnTap(pets.back);

        var panel = window.Add(Kit.Panel("preview", new(680, 216), new(0, 312)));
        panel.Add(Kit.Text("hint", "", new(400, 100), new(-40, 20), Theme.TextSize).Keyed("6-pet-hint"));
        // Inside the panel's outline, which stays drawn round the pet.
        var go = panel.Add(new Node("pet_load") { Size = new(668, 204) });
        // Paper under the chosen pet hides the hint.
        go.Add(new Shape { Fill = Theme.Paper, Radius = Theme.Radius, OutlineWidth = 0 });
        // The pet fills the corner under the "my pet" button, left of its name.
        var picture = go.Add(Kit.Picture("pet", "pets/17", new(220, 140), new(-228, -38)));
        pets.pet_load = picture.Add(new Animator());
        pets.name = go.Add(Kit.Text("name", "", new(260, 48), new(20, 70), Theme.TextSize, bold: true));
        pets.note = go.Add(Kit.Text("note", "", new(270, 80), new(20, 8), Theme.SmallText));
        pets.income = go.Add(Kit.Text("income", "", new(270, 40), new(20, -60), Theme.SmallText, Theme.Red, bold: true));
        pets.real_buy_price = go.Add(Kit.Text("real_buy_price", "", new(190, 50), new(240, 60), Theme.TextSize, Theme.Red, bold: true));
        go.Hide();
        pets.pet_load_go = go;

        var mine = panel.Add(Kit.Button("reset", "我家那只", new(200, 60), new(-230, 66), "icons/home", Theme.Paper, Theme.SmallText));
        mine.Child("label").Keyed("6-pet-mine");
        mine.Tap().OnTap(pets.reset);
        var buy = panel.Add(Kit.Button("petbuybtn", "领养", new(190, 90), new(240, -38), "icons/pet"));
        buy.Child("label").Keyed("6-pet-buy");
        buy.Tap().OnTap(pets.btn_buy);
        pets.petbuybtn = buy;

        var handlers = pets.Handlers;
        var cards = new Node?[PetShop.Rows.Length];
        for (var row = 0; row < PetShop.Rows.Length; row++)
        {
            var card = window.Add(PetCard(pets, row, handlers[row], At(row)));
            cards[row] = card;
            if (PetShop.Rows[row].Flag is { } k)
                pets.already_buy_lock[k] = card;
        }
        for (var i = 0; i < pets.pet_ending_lock.Length; i++)
        {
            var row = PetShop.CoverOrder[i + PetShop.Uncovered];
            pets.pet_ending_lock[i] = window.Add(Cover(i, PetShop.PetNumber(PetShop.Rows[row].Preview), pets.Names, At(row)));
        }
        window.Add(pets);
        return pets;
    }

    static Vec2 At(int row) =>
        new((row % Columns - (Columns - 1) / 2f) * Pitch.X, GridTop - Card.Y / 2 - row / Columns * Pitch.Y);

    static Node PetCard(PetShop pets, int row, Action handler, Vec2 at)
    {
        var pet = PetShop.Rows[row];
        var number = PetShop.PetNumber(pet.Preview);
        var card = Kit.Panel(pet.Handler, Card, at);
        card.Add(new Button()).OnTap(handler);
        card.Add(new ButtonLook());
        // The pet fills the card above its name, framed close round itself; the name and price keep the lower third
        // with the ribbon of an owned one.
        card.Add(Kit.Picture("picture", Framed(number), new(122, 90), new(0, 26)));
        var title = number < pets.Names.Length ? pets.Names[number].Name : "";
        card.Add(Kit.Text("name", title, new(126, 26), new(0, -28), Theme.SmallText, bold: true));
        var price = card.Add(Kit.Text("price", "", new(126, 26), new(0, -58), Theme.MinText, Theme.Red, bold: true));
        if (pet.Price is { } amount)
            price.Get<Label>()!.Set("${0:n0}", amount);
        else
            price.Keyed("6-pet-not-sold");
        // The ribbon takes the price's place, tall enough for its word, and clear of the card's outline.
        var owned = card.Add(Kit.Panel("owned", new(118, 28), new(0, -56), Theme.Energy, 14));
        owned.Add(Kit.Text("text", "", new(110, 28), default, Theme.MinText, bold: true).Keyed("6-pet-owned"));
        owned.Hide();
        return card;
    }

    /// <summary>The pet's front picture framed close round it, as the cards show it.</summary>
    static string Framed(int number) => $"pets/{number:00}?view=front&fit=card";

    /// <summary>
    /// Cover i: the pet beneath as a dark silhouette with its name, and on a lock how many album events take the cover
    /// away.
    /// </summary>
    static Node Cover(int i, int number, (string Name, string Note)[] names, Vec2 at)
    {
        var cover = Kit.Panel($"pet_ending_lock_{i}", Card, at, Theme.Track);
        cover.Add(new TapBlocker());
        var shape = cover.Add(Kit.Picture("silhouette", Framed(number), new(110, 68), new(0, 36)));
        shape.Get<Image>()!.Tint = Silhouette;
        cover.Add(Kit.Text("name", number < names.Length ? names[number].Name : "", new(124, 26), new(0, -16), Theme.MinText, bold: true));
        var tag = cover.Add(Kit.Panel("tag", new(120, 36), new(0, -50), Theme.Ink, 18));
        tag.Add(Kit.Picture("lock", "icons/lock", new(22, 22), new(-44, 0)));
        // The shop writes what opens the cover into "text" as it starts.
        cover.Add(Kit.Text("text", "", new(88, 32), new(12, -50), Theme.MinText, Theme.Paper, bold: true));
        return cover;
    }

    /// <summary>Multiplies every colour of a locked pet down to one dark shape of the ink.</summary>
    static readonly Colour Silhouette = Colour.Parse("#2A1E29");

    static (string Name, string Note)[] Names(Platform.Engine engine) =>
        [.. (engine.Resources?.Text("pets") ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.Split('|'))
            .Where(parts => parts.Length == 3)
            .Select(parts => (parts[1].Trim(), parts[2].Trim()))];
}
