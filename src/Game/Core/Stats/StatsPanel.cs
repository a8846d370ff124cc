using EightTerms.Game.Core.Effects;
using EightTerms.Game.Room;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Core.Stats;

/// <summary>
/// The stats band of the main screen: the mood face in its circle with the fever gauge under it, six bars in two
/// columns, and around the room the fever's flash, glow and banner, the sick panel and the rebirth badge.
/// </summary>
public static class StatsPanel
{
    const float BarWidth = 200, BarHeight = 28, RowGap = 40;

    /// <summary>One bar of the panel: its label key, colour, column and row.</summary>
    sealed record StatRow(string Key, Colour Colour, int Column, int Row);

    static readonly StatRow[] Rows =
    [
        new("1-hp", Theme.Energy, 0, 0),
        new("1-int", Theme.Toilet, 0, 1),
        new("1-st", Theme.Stress, 0, 2),
        new("1-mp", Theme.Hunger, 1, 0),
        new("1-happy", Theme.Fun, 1, 1),
        new("1-point", Theme.Gold, 1, 2),
    ];

    /// <summary>The pictures of the badge by rebirth item: pet income, salon, rent, shorter days, bonus money.</summary>
    static readonly string[] BonusIcons = ["", "icons/bonus", "icons/hair", "icons/home", "icons/clock", "icons/gift"];

    /// <summary>
    /// Where on screen a stat's floating text of that width rises from, by the stat's label key ("1-hp"): at the end
    /// of its bar, its left edge clear of the figure in the bar's middle, however many digits the figure has.
    /// </summary>
    public static Vec2 RisingAt(string key, float width)
    {
        var row = Rows.First(row => row.Key == key);
        var (x, y) = BarCentre(row);
        return new(x + FigureHalfWidth + width / 2, y + RoomLayout.Bands.Stats.Y);
    }

    /// <summary>Half the width that a bar's figure takes at most, four digits and a margin.</summary>
    public const float FigureHalfWidth = 36;

    static (float X, float Y) BarCentre(StatRow row) => (LabelX(row) + 38 + BarWidth / 2, RowGap - row.Row * RowGap);

    static float LabelX(StatRow row) => row.Column == 0 ? -196f : 86f;

    public static void Build(RoomLayout room)
    {
        var (y, height) = RoomLayout.Bands.Stats;
        var panel = room.Canvas.Add(Kit.Panel("stats", new(700, height), new(0, y)));
        var bars = new Widgets.Bar[Rows.Length];
        for (var i = 0; i < Rows.Length; i++)
        {
            var row = Rows[i];
            var (barX, rowY) = BarCentre(row);
            panel.Add(Kit.Text($"label_{row.Key}", "", new(64, 34), new(LabelX(row), rowY), 26, bold: true).Keyed(row.Key));
            bars[i] = panel.Add(Kit.Bar($"bar_{row.Key}", row.Colour, new(BarWidth, BarHeight), new(barX, rowY))).Need<Widgets.Bar>();
        }

        panel.Add(Kit.Panel("face", new(100, 100), new(-288, 8), radius: 50)).Need<Shape>().Kind = ShapeKind.Ellipse;
        var face = panel.Add(Kit.Picture("EmotionObj", "icons/mood?n=0", new(92, 92), new(-288, 8)));
        var fever = panel.Add(Kit.Bar("Fever_bar", Theme.Red, new(84, 12), new(-292, -54)));
        panel.Add(Kit.Picture("fever_icon", "icons/fever", new(22, 22), new(-236, -54)));

        var stats = room.Scene.Add("BarController", node => node.Add(new AudioSource()));
        var bar = stats.Add(new BarCont
        {
            hp_bar = bars[0],
            int_bar = bars[1],
            st_bar = bars[2],
            mp_bar = bars[3],
            happy_bar = bars[4],
            janghak_bar = bars[5],
            Fever_bar = fever.Need<Widgets.Bar>(),
            EmotionObj = face,
            Emotion = [.. Enumerable.Range(0, 8).Select(n => $"icons/mood?n={n}")],
            BonusIcon = BonusIcons,
            _TextUP = room.FloatingTexts,
        });
        FeverDisplay(room, bar);
        SickPanel(room, bar);
        Badge(room, bar);
        room.Stats = bar;
    }

    static void FeverDisplay(RoomLayout room, BarCont bar)
    {
        var (viewY, viewHeight) = RoomLayout.Bands.View;
        var glow = room.Canvas.Add(new Node("coloranim") { Size = new(716, viewHeight + 16), Position = new(0, viewY) });
        glow.Add(new Shape { Fill = Colour.Clear, Outline = Theme.Red, OutlineWidth = 14, Radius = Theme.Radius });
        glow.Add(new Glow());
        var banner = room.Canvas.Add(Kit.Panel("Fever_T", new(360, 76), new(0, viewY + viewHeight / 2 - 70), Theme.Gold, radius: 38));
        banner.Add(Kit.Picture("flame_left", "icons/fever", new(52, 52), new(-140, 2)));
        banner.Add(Kit.Picture("flame_right", "icons/fever", new(52, 52), new(140, 2)));
        banner.Add(Kit.Text("label", "", new(220, 60), default, 34, bold: true).Keyed("1-fever"));
        banner.Add(new Bob());
        room.KeepClear.Over.Add(banner);
        var white = room.Scene.Add(new Node("White") { Size = new(720, 1280) });
        white.Add(new Shape { Fill = Colour.Parse("#FFFFFF"), OutlineWidth = 0, Radius = 0 });
        white.Add(new Flash());
        foreach (var node in new[] { glow, banner, white })
            node.Hide();
        (bar.coloranim, bar.Fever_T, bar.White) = (glow, banner, white);
    }

    /// <summary>Where the sick panel's card and the medicine on it stand on screen; the taps' sparkles burst from the medicine.</summary>
    static readonly Vec2 CardAt = new(0, RoomLayout.Bands.View.Y + 20), MedicineAt = CardAt + new Vec2(10, 120);

    /// <summary>The sick panel covers the room: the whole of it is one big button to tap, again and again.</summary>
    static void SickPanel(RoomLayout room, BarCont bar)
    {
        var (viewY, viewHeight) = RoomLayout.Bands.View;
        var sick = room.Canvas.Add(new Node("SICK") { Size = new(710, viewHeight), Position = new(0, viewY) });
        sick.Add(new Shape { Fill = Theme.Dim, Outline = Colour.Clear, OutlineWidth = 0, Radius = Theme.Radius });
        sick.Add(new Button()).OnTap(bar.SickClick);
        var card = sick.Add(Kit.Panel("card", new(560, 400), CardAt - new Vec2(0, viewY)));
        card.Add(Kit.Picture("face", "icons/mood?n=7", new(150, 150), new(-150, 90)));
        card.Add(Kit.Picture("medicine", "icons/medicine", new(96, 96), MedicineAt - CardAt));
        card.Add(Kit.Picture("hand", "icons/hand", new(96, 96), new(160, 80))).Add(new Bob { Height = 10, Pulse = 0.08f });
        card.Add(Kit.Text("Text", "", new(500, 110), new(0, -40), 28, bold: true));
        var cure = card.Add(Kit.Bar("Sick_Bar", Theme.Energy, new(440, 30), new(0, -140)));
        card.Add(Kit.Picture("plus", "icons/plus", new(40, 40), new(244, -140)));
        sick.Hide();
        bar.SICK = sick;
        bar.Sick_Bar = cure.Need<Widgets.Bar>();

        var effects = room.Effects;
        bar.Parent = effects;
        bar.Particle_Heal = new Template(HealModel(effects), copy =>
        {
            copy.Add(new Burst());
            copy.Add(new ParticleDestory());
        });
        bar.YEAH = new Template(CheerModel(effects), copy =>
        {
            copy.Add(new Burst { Reach = CheerReach, Life = BarCont.CheerSeconds });
            copy.Add(new ParticleDestory());
        });
        // The cheer's hearts fly out to 1.6 times where they start, so the zone the hint keeps clear of is as wide.
        var zone = effects.Add(new Node("cheer_zone") { Size = new(540, 290), Position = CheerAt });
        zone.Hide();
        room.KeepClear.Over.Add(zone);
        bar.CheerZone = zone;
    }

    /// <summary>How far the cheer's pieces fly, as a multiple of where they start.</summary>
    const float CheerReach = 1.6f;

    /// <summary>Where the cure's cheer stands: in the lower half of the room, where the sick card stood.</summary>
    static readonly Vec2 CheerAt = new(0, RoomLayout.Bands.View.Y - 155);

    /// <summary>
    /// Green plus signs and sparkles that burst from the medicine with every tap. They spread sideways in a flat ring,
    /// so that they stay in the card's top row, clear of the message and the bar under it.
    /// </summary>
    static Node HealModel(Node effects)
    {
        var model = effects.Add(new Node("Particle_Heal") { Size = new(10, 10), Position = MedicineAt });
        for (var i = 0; i < 6; i++)
        {
            var angle = i * MathF.PI / 3 + 0.4f;
            var picture = i % 2 == 0 ? "icons/plus" : "icons/sparkle";
            model.Add(Kit.Picture($"piece{i}", picture, new(34, 34), new(MathF.Cos(angle) * 40, MathF.Sin(angle) * 16)));
        }
        model.Hide();
        return model;
    }

    /// <summary>
    /// The cure: the happy face, a cheer and hearts all round, in the lower half of the room where the sick card stood,
    /// below the first-tap hint and the student's usual place.
    /// </summary>
    static Node CheerModel(Node effects)
    {
        var model = effects.Add(new Node("YEAH") { Size = new(10, 10), Position = CheerAt });
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4;
            model.Add(Kit.Picture($"heart{i}", i % 2 == 0 ? "icons/heart" : "icons/sparkle", new(44, 44), new(MathF.Cos(angle) * 150, MathF.Sin(angle) * 60)));
        }
        model.Add(Kit.Picture("face", "icons/mood?n=1", new(120, 120), new(0, 40)));
        model.Add(Kit.Panel("card", new(300, 64), new(0, -60), Theme.Gold, radius: 32)
            .With(Kit.Text("label", "", new(280, 56), default, 32, bold: true).Keyed("1-cured")));
        model.Hide();
        return model;
    }

    /// <summary>
    /// The rebirth bonus: its picture and how much it gives, in the strip at the foot of the room between the car
    /// park's button and the panning buttons.
    /// </summary>
    static void Badge(RoomLayout room, BarCont bar)
    {
        var badge = room.Canvas.Add(Kit.Panel("BonusAllicon", new(122, 48), new(-128, RoomLayout.Bands.RoomButtons.Y), radius: 24));
        var icon = badge.Add(Kit.Picture("BonusIconImg", "icons/bonus", new(38, 38), new(-38, 0)));
        var label = badge.Add(Kit.Text("Bonus_T", "", new(72, 40), new(18, 0), 24, bold: true));
        badge.Hide();
        (bar.BonusAllicon, bar.BonusIconImg, bar.Bonus_T) = (badge, icon, label);
    }
}
