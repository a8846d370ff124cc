/*
 * Builds the car shop's node tree in code and hands its live parts to one s3_4 component, which
 * runs the shop afterwards. Build makes the preview, then a colour row for each model but the
 * last, then the model cards and the parking notice, storing each node in the s3_4 field that
 * later shows, hides or locks it. Taps go straight to s3_4 methods, carrying a model number or a
 * colour slot. Slots run on from model to model, so names, paints and marks share one slot index.
 */
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Shops.Hub;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Shops.Cars;

/// <summary>The car shop's window: the car on show with its price, the colours of its model, and the nine models below.</summary>
public static class CarShopWindow
{
    static readonly Vec2 Card = new(220, 175);
    /// <summary>
    /// Card size plus a gap of 8 units in both directions.
    /// </summary>
    static readonly Vec2 Pitch = new(228, 183);
    /// <summary>
    /// Upper edge of the first row of cards; the rows and the parking notice are placed down from
    /// it.
    /// </summary>
    const float GridTop = -40;

    public static s3_4 Build(Scene scene, scene_controll controller, s3_7 shop)
    {
        var window = ShopWindows.Frame("CarSHOP", "6-shop-car", $"shops/sign?kind={(int)ShopKind.Car}", Theme.Toilet);
        scene.Add(window);
        var cars = new s3_4
        {
            scene_controll = controller,
            s3_7 = shop,
            window = window,
            ModelNames = Column(scene.Engine, "cars", 1),
            ColourNames = Column(scene.Engine, "car-colours", 1),
        };
        window.Child("back").Tap().OnTap(cars.back);

        var panel = window.Add(Kit.Panel("preview", new(680, 300), new(0, 270)));
        panel.Add(Kit.Text("hint", "", new(400, 120), new(-110, 10), Theme.TextSize).Keyed("6-car-hint"));
        // Paper under the car hides the hint.
        var car = panel.Add(new Node("car") { Size = new(420, 270), Position = new(-115, 0) });
        car.Add(new Shape { Fill = Theme.Paper, Radius = Theme.Radius, OutlineWidth = 0 });
        cars.picture = car.Add(Kit.Picture("picture", s3_4.Picture(0), new(400, 180), new(0, 40))).Get<Image>();
        cars.colour_name = car.Add(Kit.Text("colour", "", new(300, 32), new(0, -72), Theme.SmallText));
        cars.name = car.Add(Kit.Text("name", "", new(400, 44), new(0, -108), Theme.TextSize, bold: true));
        // ShownSlot is null while this node is inactive, so nothing can be chosen until btn_car
        // shows it.
        car.Hide();
        cars.car = car;
        // Left empty here, because OnStep writes the current s3_7.price into it.
        cars.real_buy_price = panel.Add(Kit.Text("real_buy_price", "", new(200, 50), new(220, 95), Theme.TextSize, Theme.Red, bold: true));
        var buy = panel.Add(Kit.Button("buy_btn", "买下", new(200, 96), new(220, 10), "icons/car"));
        buy.Child("label").Keyed("6-car-buy");
        buy.Tap().OnTap(cars.btn_buy);
        var reset = panel.Add(Kit.Button("reset", "不看了", new(200, 64), new(220, -95), "icons/close", Theme.Paper, Theme.SmallText));
        reset.Child("label").Keyed("6-car-reset");
        reset.Tap().OnTap(cars.reset);

        window.Add(Kit.Text("colour_hint", "", new(640, 60), new(0, 50), Theme.SmallText).Keyed("6-car-colour-hint"));
        // Indexed by slot like ColourNames. Column drops a row too short for the column asked for,
        // which would move later paints down a slot, so each colour row needs both its name and
        // its paint.
        var paints = Column(scene.Engine, "car-colours", 2);
        // One row fewer than there are models: the last comes in a single colour and has nothing
        // to switch.
        for (var m = 0; m < cars.color_panel.Length; m++)
            cars.color_panel[m] = window.Add(Colours(cars, m, paints));

        for (var m = 0; m < s3_4.Models; m++)
            cars.real_lock[m] = window.Add(ModelCard(cars, m));
        // Centred at -40 - 262.5 - 4 = -306.5, across the middle row of cards, whose centre is
        // -310.5.
        var parking = window.Add(Kit.Panel("no_parking", new(680, 90), new(0, GridTop - Card.Y * 1.5f - 4), Theme.Ink.WithAlpha(0.9f)));
        parking.Add(Kit.Picture("icon", "icons/lock", new(56, 56), new(-280, 0)));
        parking.Add(Kit.Text("text", "", new(560, 80), new(30, 0), Theme.SmallText, Theme.Paper, bold: true).Keyed("6-car-no-parking"));
        cars.no_parking = parking;
        // OnStart passes over null entries in the arrays filled above, so a node missing by then
        // would keep the state it was built with.
        window.Add(cars);
        return cars;
    }

    /// <summary>Model m's colour buttons in a row, each with its paint, its name and the mark shown once it is owned.</summary>
    static Node Colours(s3_4 cars, int m, string[] paints)
    {
        var count = CarColour.Colours(m);
        var row = new Node($"color_panel_{m}") { Size = new(680, 130), Position = new(0, 50) };
        row.Add(new Shape { Fill = Theme.Paper, Radius = Theme.Radius, OutlineWidth = 0 });
        for (var i = 0; i < count; i++)
        {
            var slot = s3_4.FirstSlot(m) + i;
            // Centres the row on 0 for odd and even counts: three colours stand at -160, 0 and
            // 160, four at -240, -80, 80 and 240. The 2f keeps the half step that integer division
            // would lose.
            var at = new Vec2((i - (count - 1) / 2f) * 160, 0);
            var swatch = row.Add(Kit.Panel($"color_btn_{slot}", new(150, 120), at));
            swatch.Add(new Button()).OnTap(cars.color_btn, slot);
            swatch.Add(new ButtonLook());
            swatch.Add(Kit.Panel("paint", new(64, 64), new(0, 18), slot < paints.Length ? Colour.Parse(paints[slot]) : Theme.Grey, 32));
            var title = slot < cars.ColourNames.Length ? cars.ColourNames[slot] : "";
            swatch.Add(Kit.Text("name", title, new(140, 30), new(0, -38), Theme.SmallText, bold: true));
            // Same size and place as the swatch, so that its TapBlocker covers the whole button.
            // btn_car also reads its active state to skip owned colours.
            var mark = row.Add(Kit.Panel($"buy_color_lock_{slot}", new(150, 120), at, Theme.Ink.WithAlpha(0.7f)));
            mark.Add(new TapBlocker());
            mark.Add(Kit.Picture("check", "icons/check", new(48, 48), new(0, 18)));
            mark.Add(Kit.Text("text", "", new(140, 30), new(0, -38), Theme.SmallText, Theme.Paper, bold: true).Keyed("6-car-owned"));
            mark.Hide();
            cars.buy_color_lock[slot] = mark;
        }
        row.Hide();
        return row;
    }

    static Node ModelCard(s3_4 cars, int m)
    {
        // Three cards a row, with m / 3 cut to a whole row number before it is multiplied: model 5
        // is in column 2, row 1, at x 228 and y -40 - 87.5 - 183 = -310.5.
        var at = new Vec2((m % 3 - 1) * Pitch.X, GridTop - Card.Y / 2 - m / 3 * Pitch.Y);
        var card = Kit.Panel($"btn_car_{m}", Card, at);
        card.Add(new Button()).OnTap(cars.btn_car, m);
        card.Add(new ButtonLook());
        // Stays on the model's first colour, even when that one is owned and the preview opens on
        // a later one.
        card.Add(Kit.Picture("picture", s3_4.Picture(s3_4.FirstSlot(m)), new(190, 95), new(0, 30)));
        card.Add(Kit.Text("name", m < cars.ModelNames.Length ? cars.ModelNames[m] : "", new(210, 32), new(0, -38), Theme.SmallText, bold: true));
        card.Add(Kit.Text("price", "", new(210, 28), new(0, -66), Theme.MinText, Theme.Red, bold: true)).Get<Label>()!
            .Set("${0:n0}", s3_4.Prices[m]);
        // Takes the price's place once each colour is owned. LockWhenFull finds it by the name
        // "full" directly under the card, so keep both.
        var full = card.Add(Kit.Panel("full", new(180, 30), new(0, -66), Theme.Energy, 15));
        full.Add(Kit.Text("text", "", new(170, 28), default, Theme.MinText, bold: true).Keyed("6-car-full"));
        full.Hide();
        return card;
    }

    /// <summary>One column of a data table under content/text, by its first column's number.</summary>
    static string[] Column(Platform.Engine engine, string table, int column) =>
        [.. (engine.Resources?.Text(table) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.Split('|'))
            .Where(parts => parts.Length > column)
            .Select(parts => parts[column].Trim())];
}
