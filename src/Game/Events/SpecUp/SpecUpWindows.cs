/*
 * Builds the two spec-up windows, hidden, and ties their buttons to the event controller and the
 * main screen. Build hands EventCont its picture lists and makes both windows, which pass it the
 * nodes and text boxes it fills later. A tap on an event button starts the story, the next button
 * types page two, and the result button draws the outcome that the second window shows. Sparkles
 * makes the pattern that EventCont copies on success; ResultWindow can only place it if EventCont
 * already holds it.
 */
using EightTerms.Game.Core.Back;
using EightTerms.Game.Core.Effects;
using EightTerms.Game.Events.Trips;
using EightTerms.Game.Room;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Events.SpecUp;

/// <summary>
/// The spec-up window "SpecUPPanel", where the story of a TOEIC test or a contest is typed, and its result window
/// "SpecUPResultPanel": the result's picture and words, what it did to each stat and, for a contest, the prize.
/// </summary>
public static class SpecUpWindows
{
    /// <summary>The pictures: the two stories, then the six results.</summary>
    public static readonly string[] Stories = ["specup/toeic", "specup/contest"];

    /// <summary>
    /// Indexed by TextCont_result.Result_N, so the order is the TOEIC test's three grades, then the
    /// contest's. A contest draw of 75 gives 3 + 1 = 4, the picture "specup/result?n=4".
    /// </summary>
    public static readonly string[] Results = [.. Enumerable.Range(0, 6).Select(n => $"specup/result?n={n}")];

    internal static void Build(RoomLayout room, EventCont events)
    {
        var main = room.MainScreen;
        events.Eventsprite = Stories;
        events.ResultSprite = Results;

        var story = StoryWindow(room, events);
        var result = ResultWindow(room, events);
        main.SpectUpPanel = story;
        main.SpecUPResultPanel = result;
        main.ToeicBtn.OnTap(events.Toeic);
        main.ContestBtn.OnTap(events.Contest);
        // StoryWindow sets ResultBtn, so this has to come after it. The one button carries two
        // actions: SpecUpResult draws and writes the result, ToeicResult is the main screen's
        // part.
        events.ResultBtn!.Tap().OnTap(events.SpecUpResult).OnTap(main.ToeicResult);
    }

    static Node StoryWindow(RoomLayout room, EventCont events)
    {
        var picture = Kit.Picture("SpecUPImg", Stories[0], new(560, 323));
        var words = Kit.Panel("page", new(560, 250), default, Theme.Track.WithAlpha(0.45f), 20);
        var text = words.Add(TripLook.Words("m_Text", new(520, 226), default));
        var buttons = new Node("buttons") { Size = new(560, 80) };
        var next = buttons.Add(Kit.Button("NextButton", " ", new(280, 76), default, "icons/next", Theme.Toilet));
        next.Child("label").Worded("specup-next");
        var go = buttons.Add(Kit.Button("ResultBtn", " ", new(280, 76), default, "icons/check", Theme.Gold));
        go.Child("label").Worded("specup-see");
        // Both buttons start hidden and have the same position; TextCont.End shows this one after
        // page one and the result button after page two.
        next.Hide();
        go.Hide();
        var window = Kit.Dialog("SpecUPPanel", new(620, 860), " ", picture, words, buttons);
        window.Child("title").Worded("specup-title");
        var box = window.Add(new TextCont { m_Text = text, NextButton = next, ResultBtn = go });
        next.Tap().OnTap(box.NextBtn);
        window.Add(new BackbtnManager());
        window.Hide();
        room.Windows.Add(window);
        events.SpecUPImg = picture;
        events.ResultBtn = go;
        // EventCont starts the typing through this reference and skips it silently when it is
        // null.
        events._TextCont = box;
        return window;
    }

    static Node ResultWindow(RoomLayout room, EventCont events)
    {
        var picture = Kit.Picture("EventImg", Results[0], new(520, 300));
        var words = Kit.Panel("words", new(560, 150), default, Theme.Track.WithAlpha(0.45f), 20);
        var text = words.Add(TripLook.Words("m_Text", new(520, 130), default));
        words.Add(new Button());
        var chips = new Node("chips") { Size = new(560, 188) };
        // The order must match TripLook.Stats, as the index also picks the chip's icon and word;
        // stress is therefore fifth. The assignments to EventCont below use the same indexes.
        string[] labels = ["Event_hp", "Event_mp", "Event_int", "Event_happy", "Event_st", "Event_Point"];
        // Two columns, three rows: even indexes go left, and the whole-number division i / 2 gives
        // the row. Index 3 lands at (142, 68 - 1 * 68) = (142, 0).
        for (var i = 0; i < labels.Length; i++)
            chips.Add(TripLook.Chip(i, labels[i], new(i % 2 == 0 ? -142 : 142, 68 - i / 2 * 68), 270));
        // SpecUPResultPlus shows this part for a contest and hides it for a TOEIC test.
        var prize = Kit.Panel("ContestMoney", new(400, 60), default, Theme.Gold.WithAlpha(0.5f), 30);
        prize.Add(Kit.Picture("coin", "icons/coin", new(44, 44), new(-168, 0)));
        prize.Add(Kit.Text("word", "", new(120, 44), new(-84, 0), Theme.SmallText, bold: true)).Worded("specup-prize");
        var money = prize.Add(Kit.Text("Event_Money", "", new(200, 50), new(80, 0), 30, align: Align.Right, bold: true));
        var close = Kit.Button("close", " ", new(260, 76), default, "icons/check", Theme.Gold);
        close.Child("label").Keyed("1-ok");
        var window = Kit.Dialog("SpecUPResultPanel", new(620, 1040), " ", picture, words, chips, prize, close);
        window.Child("title").Worded("specup-result-title");
        var box = window.Add(new TextCont_result { m_Text = text });
        words.Tap().OnTap(box.ShowWhole);
        close.Tap().OnTap(room.MainScreen.CloesSpceUp);
        window.Add(new BackbtnManager());
        window.Add(new CloseThis());
        window.Hide();
        // Comes before the sparkles are placed, since the picture's world position depends on the
        // window's parent.
        room.Windows.Add(window);
        // The sparkles burst over the result's picture; the trips' result windows hold theirs in the same place.
        if (events.EventParticle?.Model is { Parent: { } effects } sparkles)
            sparkles.Position = picture.WorldPosition - effects.WorldPosition;

        events.EventImg = picture;
        events._TextCont_result = box;
        events.ContestMoney = prize;
        events.Event_Money = money;
        (events.Event_hp, events.Event_mp, events.Event_int, events.Event_happy, events.Event_st, events.Event_Point) =
            (Label(chips, labels[0]), Label(chips, labels[1]), Label(chips, labels[2]), Label(chips, labels[3]), Label(chips, labels[4]), Label(chips, labels[5]));
        return window;
    }

    /// <summary>
    /// The label sits inside its chip's panel, not directly under chips, so this relies on Child
    /// searching deeper than one level.
    /// </summary>
    static Node Label(Node chips, string name) => chips.Child(name);

    /// <summary>
    /// The success sparkles: a flat ring of stars that bursts over the result's picture and goes, wide and low so
    /// that it stays off the window's title above the picture and its words below.
    /// </summary>
    internal static (Template Particle, Node Parent) Sparkles(RoomLayout room)
    {
        var model = new Node("EventParticle") { Position = new(0, 280), Size = new(10, 10) };
        // Twelve pictures stand 30 degrees apart on an ellipse reaching 60 sideways and 26 up and
        // down. Each third is a star: index 3, a quarter turn, is the star at (0, 26).
        for (var i = 0; i < 12; i++)
        {
            var angle = i * MathF.Tau / 12;
            model.Add(Kit.Picture($"s{i}", i % 3 == 0 ? "icons/star" : "icons/sparkle", new(48, 48), new(MathF.Cos(angle) * 60, MathF.Sin(angle) * 26)));
        }
        room.Effects.Add(model);
        model.Hide();
        // Burst and ParticleDestory go on the copy only, so the hidden model stays in place for
        // the next success.
        return (new Template(model, copy => { copy.Add(new Burst { Reach = 4 }); copy.Add(new ParticleDestory()); }), room.Effects);
    }
}
