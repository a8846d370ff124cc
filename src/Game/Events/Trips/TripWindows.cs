/*
 * Creates the room's event controller and hands it the nodes it works through. Build makes one
 * EventCont, passes it to the spec-up windows and, when the room has a trip window, on to Offer.
 * Offer adds the paying and video buttons to the talk box's card and then calls Result, which
 * builds the result window, hides it and returns it for the main screen to hold. The two windows
 * are tied together: the result puts the offer away as it comes up, and closing either one runs
 * the same main screen handler.
 */
using EightTerms.Game.Core.Back;
using EightTerms.Game.Events.SpecUp;
using EightTerms.Game.Room;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Events.Trips;

/// <summary>
/// The room's spec-up events and trips: the controller "EventController", the spec-up windows, the trip offer's
/// buttons and description (on the talk box's trip window) and the trip's result window "Vaca_Result_Panel".
/// </summary>
public static class TripWindows
{
    /// <summary>The pictures of the holiday trips' results, by kind, and of the fifteen outing outcomes.</summary>
    public static readonly string[] HolidayResults = [.. Enumerable.Range(0, TripTable.HolidayTrips).Select(n => $"trips/holiday?n={n}")];

    /// <summary>
    /// The index counts outcomes across the kinds, three to a kind from kind 3 up, so it has to
    /// stay in step with TripTable.Outcomes. For n = 7, 7 / 3 + 3 = 5 and 7 % 3 = 1, which gives
    /// "trips/outing5?n=1", the second outcome of kind 5.
    /// </summary>
    public static readonly string[] OutingResults = [.. Enumerable.Range(0, TripTable.Outcomes.Length).Select(n => $"trips/outing{n / 3 + 3}?n={n % 3}")];

    /// <summary>
    /// The controller comes first because the spec-up windows and the offer both take that same
    /// object. In a room without a trip window neither the offer's buttons nor the result window is
    /// made, and the main screen's two trip windows are not set here; the trips abroad are built
    /// either way.
    /// </summary>
    public static void Build(RoomLayout room)
    {
        var events = room.Scene.Add("EventController").Add(new EventCont
        {
            PopVacaResultSprite = HolidayResults,
            PopResultSprite = OutingResults,
            _ButtonCont = room.MainScreen,
        });
        (events.EventParticle, events.ParticleParent) = SpecUpWindows.Sparkles(room);
        SpecUpWindows.Build(room, events);
        if (room.TripWindow is { } offer)
            Offer(room, offer, events);
        Abroad.AbroadWindows.Build(room);
    }

    /// <summary>The go and ad buttons and the description on the talk box's offer; the main screen learns its windows.</summary>
    static void Offer(RoomLayout room, Node offer, EventCont events)
    {
        // The card already exists, so its titles and description are looked up by name. A card
        // without "VacaText" gets no typed description but still gets its buttons.
        var card = offer.Child("card");
        events.TitleIng = card.Find("TitleIng");
        events.TitleResult = card.Find("TitleResult");
        if (card.Find("VacaText") is { } about)
        {
            about.Get<Label>()!.Align = Align.Left;
            about.Add(new Button());
            // EventScreen is read once, here, so the main screen must have it before Build runs.
            // If it is null, the description goes by TalkingText.Pop_Vaca_N even when the trip
            // came from the event window.
            var box = about.Add(new VacaTextCont { m_Text = about, EventScreen = room.MainScreen.EventScreen });
            about.Tap().OnTap(box.ShowWhole);
        }
        var go = card.Add(Kit.Button("go", " ", new(276, 76), new(-148, -246), "icons/coin", Theme.Gold));
        // Worded adds a component that writes the key's text as it is created, replacing the blank
        // given to the button; a key missing from the trips' text shows as itself.
        go.Child("label").Worded("trip-go");
        var ad = card.Add(Kit.Button("ad", " ", new(276, 76), new(148, -246), "icons/video", Theme.Toilet));
        ad.Child("label").Worded("trip-ad");
        var broke = card.Add(Kit.Panel("NoMoney", new(520, 84), new(0, -40), Theme.Ink.WithAlpha(0.92f), 24));
        broke.Add(Kit.Picture("icon", "icons/warning", new(48, 48), new(-222, 0)));
        broke.Add(Kit.Text("text", "", new(420, 70), new(30, 0), Theme.SmallText, Theme.Paper, Align.Left)).Worded("trip-broke");
        broke.Hide();
        events.NoMoney = broke;

        var main = room.MainScreen;
        // One press of go calls both the controller and the main screen, so both handlers stand
        // behind the one guard set on the button below.
        go.Tap().OnTap(events.VacaDelay_).OnTap(main.vacaDelay_);
        ad.Tap().OnTap(events.ShowRewardedAd_7);
        card.Child("close").Tap().OnTap(main.VacaDontGoVaca);
        // Too little money leaves the offer open for its video: it takes one press a frame.
        offer.Add(new OnceAShowing { EachFrame = true });
        offer.ActsOnce(go);
        offer.RewardsOnce(ad);
        main.VacaPopupScreen = offer;
        main.VacaResult = Result(room, offer, events);
    }

    /// <summary>
    /// Builds the result window and gives its changing parts to the controller. The offer is needed
    /// only so that this window can hide it.
    /// </summary>
    static Node Result(RoomLayout room, Node offer, EventCont events)
    {
        var line = TripLook.Words("line", new(560, 56), default, Theme.TitleText, Align.Centre);
        line.Get<Label>()!.Bold = true;
        var picture = Kit.Picture("PopResultImg", HolidayResults[0], new(520, 300));
        var words = TripLook.Words("PopResultText", new(540, 116), default);
        var rows = new Node("rows") { Size = new(560, 300) };
        // Both arrays follow the first four entries of TripLook.Stats, because the row's index is
        // also its stat. The same names serve to find the labels again below, so a reordering has
        // to be made in all of these places.
        string[] maxima = ["Vaca_hp", "Vaca_mp", "Vaca_int", "Vaca_happy"];
        string[] gains = ["Plus_vhp", "Plus_vmp", "Plus_vint", "Plus_vhappy"];
        // The rows' centres fall 60 apart, at 120, 60, 0 and -60 for i = 0..3. The stress chip,
        // stat 4, takes the next step at -120, and the five together fill the node's height of
        // 300.
        for (var i = 0; i < 4; i++)
            rows.Add(MaximumRow(i, maxima[i], gains[i], new(0, 120 - i * 60)));
        rows.Add(TripLook.Chip(4, "Vaca_st", new(0, -120), 300));
        var close = Kit.Button("close", " ", new(260, 76), default, "icons/check", Theme.Gold);
        close.Child("label").Keyed("1-ok");
        var window = Kit.Dialog("Vaca_Result_Panel", new(620, 1020), "", line, picture, words, rows, close);
        // This component and the next both work from OnShow: the line starts typing again and the
        // offer is hidden each time the window comes up.
        window.Add(new Vaca_Result_TextCont { m_Text = line });
        window.Add(new PutsOfferAway { Offer = offer });
        window.Add(new BackbtnManager());
        window.Add(new CloseThis());
        // The offer's own close button runs this handler too, so a change to it affects both ways
        // out of a trip.
        close.Tap().OnTap(room.MainScreen.VacaDontGoVaca);
        window.ActsOnce(close);
        window.Hide();
        room.Windows.Add(window);

        events.PopResultImg = picture;
        events.PopResultText = words;
        (events.Vaca_hp, events.Vaca_mp, events.Vaca_int, events.Vaca_happy) =
            (rows.Child(maxima[0]), rows.Child(maxima[1]), rows.Child(maxima[2]), rows.Child(maxima[3]));
        (events.Plus_vhp, events.Plus_vmp, events.Plus_vint, events.Plus_vhappy) =
            (rows.Child(gains[0]), rows.Child(gains[1]), rows.Child(gains[2]), rows.Child(gains[3]));
        events.Vaca_st = rows.Child("Vaca_st");
        return window;
    }

    /// <summary>One maximum: its icon and word, the new maximum, and what the trip changed.</summary>
    static Node MaximumRow(int stat, string maximum, string gain, Platform.Core.Vec2 at)
    {
        // The stat must be an index into TripLook.Stats, which supplies the word's key, the icon
        // and the tint. The labels named by maximum and gain start empty, since their numbers
        // belong to a trip's result.
        var (key, icon, colour) = TripLook.Stats[stat];
        var row = Kit.Panel("row_" + maximum, new(540, 52), at, colour.WithAlpha(0.35f), 26);
        row.Add(Kit.Picture("icon", icon, new(40, 40), new(-242, 0)));
        row.Add(Kit.Text("word", "", new(70, 40), new(-180, 0), Theme.SmallText, bold: true).Keyed(key));
        row.Add(Kit.Text("max", "", new(90, 40), new(-60, 0), Theme.SmallText, align: Align.Right).Keyed("1-study-max"));
        row.Add(Kit.Text(maximum, "", new(100, 44), new(46, 0), 28, align: Align.Left, bold: true));
        row.Add(Kit.Text(gain, "", new(120, 44), new(190, 0), 28, align: Align.Right, bold: true));
        return row;
    }
}
