using EightTerms.Game.Core.Text;
using EightTerms.Game.Events.Album;
using EightTerms.Game.Room;
using EightTerms.Game.Widgets;
using EightTerms.Platform;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Tutorial;

/// <summary>
/// The tutorial's part of the room: over the main screen and under its windows, a card with the page text, the
/// page arrows at the real buttons, the example screens, and the templates of the hint arrows for later.
/// </summary>
public static class TutorialScreen
{
    /// <summary>The card with the page text stands over the room's view, clear of the buttons below and the bars above.</summary>
    static readonly Vec2 CardHigh = new(0, 388), CardLow = new(0, 60), CardSize = new(650, 300);

    /// <summary>
    /// The last page's place: over the top bar and the stats, its lower edge just clear of the talk box's name, but
    /// never higher than the screen's top edge.
    /// </summary>
    static readonly Vec2 CardTop = new(0, Math.Min(RoomLayout.Bands.Talk.Y + RoomLayout.Bands.Talk.Height / 2 + 10, 640 - CardSize.Y) + CardSize.Y / 2);

    /// <summary>Where the example screens stand: over the room, between the card and the bottom buttons.</summary>
    static readonly Vec2 ExampleAt = new(0, -150), ExampleSize = new(600, 320);

    public static void Build(RoomLayout room)
    {
        var words = TxtManager.Parse(room.Scene.Engine.Resources?.Text("tutorial") ?? "");
        string Word(string key) => words.TryGetValue(key, out var text) ? text.Replace("\\n", "\n", StringComparison.Ordinal) : key;

        var canvas = room.Canvas;
        Button Main(string name) => canvas.Child(name).Tap();
        var alba = Main("AlbaBtn");
        var study = Main("StudyBtn");
        var specUp = Main("IlsangBtn");
        var shop = Main("ShopBtn");
        var album = Main("AlbumBtn");

        var overlay = canvas.Add(new Node("tutorial") { Size = new(720, 1280) });
        var spotlight = overlay.Add(new Node("spotlight") { Size = new(720, 1280) }).Add(new Spotlight());

        var energy = overlay.Add(new Node("energyicon") { Size = new(700, RoomLayout.Bands.Stats.Height), Position = new(0, RoomLayout.Bands.Stats.Y) });
        var badge = energy.Add(Kit.Panel("badge", new(56, 56), new(332, 50), Theme.Energy, 28));
        badge.Add(Kit.Picture("icon", "icons/energy", new(38, 38)));
        badge.Add(new tutoArrow_UPDOWN());

        var arrows = new Node?[7];
        arrows[1] = Arrow(overlay, "Arrow_1", alba.Node);
        arrows[2] = Arrow(overlay, "Arrow_2", shop.Node);
        arrows[3] = Arrow(overlay, "Arrow_3", study.Node);
        arrows[4] = Arrow(overlay, "Arrow_4", canvas.Child("calendar"), below: true);
        arrows[5] = Arrow(overlay, "Arrow_5", album.Node);
        arrows[6] = Arrow(overlay, "Arrow_6", specUp.Node);

        var examples = new Dictionary<string, Node>();
        foreach (var name in new[] { "room", "report", "event" })
        {
            var example = overlay.Add(Kit.Panel("Example_" + name, ExampleSize, ExampleAt, Theme.Paper));
            example.Add(new TapBlocker());
            example.Add(Kit.Picture("picture", "tutorial/" + name, ExampleSize - new Vec2(24, 24))).Add(new PlayerPicture("tutorial/" + name));
            example.Hide();
            examples[name] = example;
        }

        var card = overlay.Add(Kit.Panel("tutorial_card", CardSize, CardHigh));
        // The room under the card stays alive around it, not through it.
        card.Add(new TapBlocker());
        card.Add(Kit.Picture("guide", "figure/person?sex=0&hair=3&dye=8&outfit=5&view=front&pose=wave&face=happy", new(150, 150), new(-240, 40)));
        var title = card.Add(Kit.Panel("Title_text", new(300, 58), new(0, CardSize.Y / 2), Theme.Gold, 29));
        title.Add(Kit.Text("word", Word("title"), new(280, 50), default, Theme.TextSize, bold: true));
        var text = card.Add(Kit.Text("TutorialText", "", new(450, 190), new(76, 26), Theme.TextSize));
        text.Need<Label>().Rich = true;
        var next = card.Add(Kit.Button("tutorial_next", Word("next"), new(200, 72), new(200, -CardSize.Y / 2 + 54), "icons/next", Theme.Energy));
        var finish = card.Add(Kit.Button("tutorial_finish", Word("finish"), new(240, 72), new(180, -CardSize.Y / 2 + 54), "icons/check", Theme.Gold));
        next.Hide();
        finish.Hide();

        var talk = text.Add(new TutorialTalk
        {
            Alba = alba,
            Shopping = shop,
            Study = study,
            Album = album,
            SpecUP = specUp,
            OtherBtn = Others(canvas),
            NextButton = next,
            FinishBtn = finish,
            Title_text = title,
            energyicon = energy,
            Example_room = examples["room"],
            Example_report = examples["report"],
            Example_event = examples["event"],
            Arrows = arrows,
            Spotlight = spotlight,
            CardHigh = CardHigh,
            CardLow = CardLow,
            CardTop = CardTop,
            TalkBox = TalkArea(overlay, room.TalkBox),
        });
        for (var page = 1; page <= 12; page++)
            talk.Pages[page] = Word("page" + page);
        next.Tap().OnTap(talk.NextBtn);
        overlay.Hide();

        var hints = canvas.Add(new Node("ArrowParent") { Size = new(720, 1280) });
        var cont = room.Scene.Add("TutorialController", node => node.Add(new TutorialCont
        {
            Tutorial = overlay,
            Buttons = [alba, study, specUp, shop, album],
            GotoStudy = Hint(hints, "GotoStudy", study.Node, "tutorial/hint?kind=study"),
            GotoAlba = Hint(hints, "GotoAlba", alba.Node, "tutorial/hint?kind=job"),
            ArrowParent = hints,
            Main = room.MainScreen,
            Talk = talk,
        })).Need<TutorialCont>();
        // Both finish handlers, the talk's first, so that the hint count starts at once.
        finish.Tap().OnTap(talk.TutorialClose);
        finish.Tap().OnTap(cont.TutorialClose);
        specUp.OnTap(cont.SpecUpOpened);
        room.MainScreen.tutorial = overlay;
    }

    /// <summary>What the last page lights: the talk box with the name and friendliness tags on its upper edge.</summary>
    static Node? TalkArea(Node overlay, Node? box)
    {
        if (box is null)
            return null;
        var rect = box.ScreenRect;
        var top = box.Children.Select(child => child.ScreenRect.Top).Append(rect.Top).Max();
        return overlay.Add(new Node("talk_area") { Size = new(rect.Width, top - rect.Bottom), Position = new(rect.Centre.X, (top + rect.Bottom) / 2) });
    }

    /// <summary>The small buttons under the stats, which wait for the end of the tutorial.</summary>
    static List<Button> Others(Node canvas) =>
        new[] { "QuestBtn", "ClothesBtn", "buff", "SettingBtn" }.Select(name => canvas.Find(name)?.Get<Button>()).OfType<Button>().ToList();

    /// <summary>A bobbing arrow over a control (or under it), pointing at it; the page lights what it points at.</summary>
    static Node Arrow(Node overlay, string name, Node target, bool below = false)
    {
        var rect = target.ScreenRect;
        var at = below ? new Vec2(rect.Centre.X, rect.Bottom - 52) : new Vec2(rect.Centre.X, rect.Top + 52);
        var arrow = overlay.Add(Kit.Picture(name, "icons/arrow", new(72, 72), at));
        if (below)
            arrow.Need<Image>().Rotation = 180;
        arrow.Add(new tutoArrow_UPDOWN());
        arrow.Add(new ArrowTarget(target));
        arrow.Hide();
        return arrow;
    }

    /// <summary>
    /// A hint arrow's model, kept hidden 950 above the place over the button where its copies stand.
    /// </summary>
    static Node Hint(Node parent, string name, Node button, string picture)
    {
        var rect = button.ScreenRect;
        var model = parent.Add(Kit.Picture(name, picture, new(96, 110), new(rect.Centre.X, rect.Top + 62 + 950)));
        model.Hide();
        return model;
    }
}
