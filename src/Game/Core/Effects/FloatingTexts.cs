using EightTerms.Game.Core.Stats;
using EightTerms.Game.Room;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Core.Effects;

/// <summary>The models of the room's floating texts: a pill in the stat's colour at the end of each bar, clear of
/// its figure; the money beside the student; the month over the room and a heart over the talk box.</summary>
public static class FloatingTexts
{
    public static void Build(RoomLayout room)
    {
        var effects = room.Effects;
        var models = effects.Add(new Node("models"));
        var (viewY, viewHeight) = RoomLayout.Bands.View;
        var window = Rect.Around(new(0, viewY), new(710, viewHeight));
        var texts = room.Scene.Add("TextUP").Add(new TextUP
        {
            Parent = effects,
            Student = room.Student,
            RoomWindow = window,
            MoneyAtRoomTop = new(0, window.Top - 40),
            MoneyAtPill = new(20, RoomLayout.Bands.TopBar.Y),
            RoomCovered = () => Game.Tutorial.TutorialCont.Tutorial_Int == 0 || room.Windows.Children.Any(window => window.ActiveSelf),
            WindowOpen = () => room.Windows.Children.Any(window => window.ActiveSelf),
        });
        texts.hpUp = Stat(models, "hpUp", "1-hp", Theme.Energy);
        texts.mpUp = Stat(models, "mpUp", "1-mp", Theme.Hunger);
        texts.intUp = Stat(models, "intUp", "1-int", Theme.Toilet);
        texts.happyUp = Stat(models, "happyUp", "1-happy", Theme.Fun);
        texts.stUp = Stat(models, "stUp", "1-st", Theme.Stress);
        texts.pointUp = Stat(models, "pointUp", "1-point", Theme.Gold);

        var money = Pill(models, "MoneyUp", new(180, 44), texts.MoneyAtRoomTop, Theme.Gold, "icons/coin");
        texts.MoneyUp = Rising(money);
        texts.MoneyText = money.Child("label").Need<Platform.Ui.Label>();

        var month = Pill(models, "MonthUp", new(220, 64), default, Theme.Paper, "icons/calendar", 32);
        texts.MonthUp = Rising(month);

        var heart = models.Add(Kit.Picture("Friendly", "icons/heart", new(48, 48), new(0, RoomLayout.Bands.Talk.Y - 40)));
        texts.Friendly = Rising(heart);
        models.Hide();
        room.FloatingTexts = texts;
        room.Calendar?.Calls.MonthText = texts.PlusMONTH;
    }

    static Template Stat(Node models, string name, string key, Colour colour) =>
        new(Pill(models, name, StatSize, StatsPanel.RisingAt(key, StatSize.X), colour, "", 24),
            copy => copy.Add(new TextMoveUP { Ceiling = StatCeiling }));

    /// <summary>
    /// A stat's text fades out as it nears the top band, so that a column of quick changes is gone before it
    /// reaches the figures of the date, the money and the hearts above it.
    /// </summary>
    static readonly float StatCeiling = RoomLayout.Bands.TopBar.Y - RoomLayout.Bands.TopBar.Height / 2 - 39;

    /// <summary>A stat's rising pill: wide enough for "-120", narrow enough to stand right of its bar's figure.</summary>
    static readonly Vec2 StatSize = new(76, 36);

    static Node Pill(Node models, string name, Vec2 size, Vec2 at, Colour colour, string icon, float fontSize = 26)
    {
        var pill = models.Add(Kit.Panel(name, size, at, colour, radius: size.Y / 2));
        var textX = 0f;
        if (icon != "")
        {
            pill.Add(Kit.Picture("icon", icon, new(size.Y - 8, size.Y - 8), new(-size.X / 2 + size.Y / 2, 0)));
            textX = size.Y / 2 - 4;
        }
        pill.Add(Kit.Text("label", "", new(size.X - (icon == "" ? 12 : size.Y + 4), size.Y - 4), new(textX, 0), fontSize, bold: true));
        return pill;
    }

    static Template Rising(Node model) => new(model, copy => copy.Add(new TextMoveUP()));
}
