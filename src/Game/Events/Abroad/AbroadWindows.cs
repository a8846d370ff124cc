/*
 * Builds the offer of a trip abroad and ties its buttons to a GoAbroadCont. Build makes that
 * component first, because Destinations and Result both need it for their taps and hand their
 * nodes back to it. A destination's tap leads to Travel, which moves the date and draws the
 * points, and then to ShowResult, which fills the result and puts it in place of the destinations.
 * The two windows share one parent, the offer, and the calendar, if the room has one, receives
 * that offer and the call that closes it.
 */
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.Back;
using EightTerms.Game.Events.Trips;
using EightTerms.Game.Room;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Events.Abroad;

/// <summary>
/// The trip abroad: "AbroadOffer" holds the destination window "Gowindow", with its two destinations, and the result
/// window "GameObject", with the new date and the points to come. The calendar opens it at a vacation's start.
/// </summary>
static class AbroadWindows
{
    /// <summary>The destinations' pictures, then the pictures of coming back from each.</summary>
    public static readonly string[] Pictures = ["trips/abroad?n=0", "trips/abroad?n=1", "trips/abroad?n=2", "trips/abroad?n=3"];

    public static void Build(RoomLayout room)
    {
        var offer = room.Windows.Add(new Node("AbroadOffer") { Size = new(720, 1280) });
        // The component sits on a node of its own under "GoAbroad", not inside the offer, so
        // hiding the offer doesn't hide the component's node. The order of ResultSprite matters:
        // ShowResult reads it at where - 1, so the Philippines (1) takes Pictures[2] and New York
        // (2) takes Pictures[3].
        var trips = room.Scene.Add("GoAbroad").Add(new Node("CarCont")).Add(new GoAbroadCont
        {
            GoAbroad = offer,
            ResultSprite = [Pictures[2], Pictures[3]],
        });
        trips.GoWindow = offer.Add(Destinations(trips));
        trips.ResultWindow = offer.Add(Result(trips));
        // Only the parent is hidden; the destination window inside stays active, so showing the
        // offer is enough to open on it.
        offer.Hide();
        if (room.Calendar is { } calendar)
        {
            calendar.Windows.GoABroad = offer;
            calendar.Windows.GoAbroad_Win = trips.GoWindow;
            calendar.Calls.CloseTripAbroad = trips.ResltwinOnlyClose;
        }
    }

    static Node Destinations(GoAbroadCont trips)
    {
        var about = Kit.Text("about", "", new(540, 80), default, Theme.SmallText).Worded("abroad-about");
        var places = new Node("places") { Size = new(580, 330) };
        places.Add(Place("phil", Pictures[0], "abroad-phil", "abroad-phil-price", "icons/coin", Theme.Gold, -146)).Tap().OnTap(trips.Philippines);
        places.Add(Place("ny", Pictures[1], "abroad-ny", "abroad-ny-price", "icons/video", Theme.Toilet, 146)).Tap().OnTap(trips.ShowRewardedAd_5);
        var close = Kit.Button("close", " ", new(240, 72), default, "icons/close", Theme.Track);
        close.Child("label").Worded("abroad-no");
        var window = Kit.Dialog("Gowindow", new(640, 720), " ", about, places, close);
        window.Child("title").Worded("abroad-title");
        close.Tap().OnTap(trips.CloseWindow);
        // Philippines shows this notice when the money is 999 or less and hides it again after
        // three seconds; the trip isn't made and the window stays open.
        var broke = window.Child("card").Add(Kit.Panel("Nomoney", new(540, 84), new(0, 120), Theme.Ink.WithAlpha(0.92f), 24));
        broke.Add(Kit.Picture("icon", "icons/warning", new(48, 48), new(-232, 0)));
        broke.Add(Kit.Text("text", "", new(440, 70), new(30, 0), Theme.SmallText, Theme.Paper, Align.Left)).Worded("abroad-broke");
        broke.Hide();
        trips.Nomoney = broke;
        window.Add(new AudioSource());
        window.Add(new BackbtnManager());
        // Too little money leaves the places open for the other: it takes one press a frame.
        window.Add(new OnceAShowing { EachFrame = true });
        window.ActsOnce(places.Child("phil"));
        // New York is registered differently because its tap only asks for an ad: the trip itself
        // starts in NewYorkWatched, the callback given to that ad.
        window.RewardsOnce(places.Child("ny"));
        return window;
    }

    /// <summary>A destination: its picture, its name and what it costs, all one button.</summary>
    static Node Place(string name, string picture, string word, string price, string icon, Platform.Core.Colour colour, float x)
    {
        // Places 276 wide at -146 and 146 leave a gap of 16 between them and reach 284 to each
        // side, inside the 580 of their parent.
        var place = Kit.Panel(name, new(276, 330), new(x, 0), colour.WithAlpha(0.4f), 24);
        place.Add(new Button());
        place.Add(new Widgets.ButtonLook());
        place.Add(Kit.Picture("picture", picture, new(252, 146), new(0, 80)));
        place.Add(Kit.Text("name", "", new(250, 48), new(0, -28), Theme.TitleText - 4, bold: true)).Worded(word);
        var tag = place.Add(Kit.Panel("price", new(230, 64), new(0, -110), colour, 32));
        tag.Add(Kit.Picture("icon", icon, new(44, 44), new(-80, 0)));
        tag.Add(Kit.Text("text", "", new(160, 50), new(22, 0), Theme.TextSize, bold: true)).Worded(price);
        return place;
    }

    static Node Result(GoAbroadCont trips)
    {
        var picture = Kit.Picture("ResultImg", Pictures[2], new(520, 300));
        var date = Kit.Panel("date", new(420, 64), default, Theme.Track, 32);
        date.Add(Kit.Picture("icon", "icons/calendar", new(44, 44), new(-170, 0)));
        var shown = date.Add(Kit.Text("date_text", "", new(320, 50), new(24, 0), 32, bold: true));
        shown.Need<Label>().Wrap = false;
        // Month and Week are never seen: setTime writes the bare numbers into them, and DateText
        // gets both labels to word the visible date from. A Philippines trip from month 6 writes 8
        // and 1.
        var numbers = date.Add(new Node("numbers"));
        numbers.Hide();
        var month = numbers.Add(Kit.Text("Month", "", new(60, 50), default, 32));
        var week = numbers.Add(Kit.Text("Week", "", new(60, 50), default, 32));
        shown.Add(new DateText(GameDate.MonthWeek, month.Need<Label>(), week.Need<Label>()));
        var points = TripLook.Chip(5, "point_T", default, 300);
        var words = Kit.Text("words", "", new(540, 80), default, Theme.TextSize).Worded("abroad-back");
        var ok = Kit.Button("ok", " ", new(260, 76), default, "icons/check", Theme.Gold);
        ok.Child("label").Keyed("1-ok");
        var window = Kit.Dialog("GameObject", new(620, 780), " ", picture, words, date, points, ok);
        window.Child("title").Worded("abroad-result-title");
        window.Tag = "abroadresult";
        // OK only closes. The points, and the price of the Philippines, are applied by
        // ResltwinClose on every call, so it mustn't be used here as another way to close.
        ok.Tap().OnTap(trips.ResltwinOnlyClose);
        window.Add(new BackbtnManager());
        window.Add(new CloseThis());
        window.ActsOnce(ok);
        // ShowResult shows this window but not the offer around it, so the offer must be active
        // for the result to be seen; NewYorkWatched shows the offer first for that reason.
        window.Hide();
        trips.ResultImg = picture;
        (trips.Month, trips.Week, trips.point_T) = (month, week, points.Child("point_T"));
        return window;
    }
}
