using EightTerms.Game.Core.Back;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Room.Talk;

/// <summary>
/// The talk box in the band above the room: a speech card with the nickname on a tag, the line being typed, a
/// little arrow when it may be tapped again and the friendliness in its corner; with it the trip window and the
/// notice-board pop-up.
/// </summary>
public static class TalkBox
{
    static readonly Colour Tag = Colour.Parse("#F7A9A0");

    public static Node Build(RoomLayout room)
    {
        var (y, height) = RoomLayout.Bands.Talk;
        var box = room.Canvas.Add(Kit.Panel("talkingbar", new(688, height - 14), new(0, y - 10)));
        box.Add(new Button());
        // The portrait sits under the name tag's lower edge, like a photo with its label.
        Portrait.Build(box, new(-296, -6));
        // Wide enough for the longest nickname on one line, eight characters, even eight wide letters at 20 px.
        var tag = box.Add(Kit.Panel("nametag", new(212, 40), new(-236, height / 2 - 8), Tag, radius: 20));
        var nick = tag.Add(Kit.Text("NickName", "", new(198, 34), default, 24, bold: true));
        nick.Need<Label>().Wrap = false;
        nick.Need<Label>().MinFontSize = 20;
        var line = box.Add(Kit.Text("Talkbox", "", new(500, 56), new(12, -6), Theme.TextSize, align: Align.Left));
        var arrow = box.Add(Kit.Picture("Arrow", "icons/down", new(30, 30), new(310, -20)));
        // Friendliness in a tag of its own on the box's edge, across from the name.
        var friendly = box.Add(Kit.Panel("friendly", new(120, 40), new(268, height / 2 - 8), Theme.Paper, radius: 20));
        friendly.Add(Kit.Picture("icon", "icons/friend", new(30, 30), new(-34, 0)));
        var count = friendly.Add(Kit.Text("Friendly_T", "", new(64, 32), new(22, 0), Theme.SmallText, align: Align.Left, bold: true));

        var (trip, picture, price, offer, result) = TripWindow(room);
        var popUp = FollowPopUp(room);
        var talk = box.Add(new TalkingText
        {
            Talkbox = line,
            Arrow = arrow,
            NickName = nick,
            Friendly_T = count,
            TitleIng = offer,
            TitleResult = result,
            randomVacaScreen = trip,
            VacaPopupObj = picture,
            PopVacaPrice = price,
            PopUp = popUp,
        });
        talk.OtherScreens.Add(trip);
        box.Tap().OnTap(talk.TalkDirection);
        trip.Child("close").Tap().OnTap(talk.TalkingEventNO);
        popUp.Child("no").Tap().OnTap(talk.GoGoogle);
        popUp.Child("follow").Tap().OnTap(talk.GoFacebook);
        popUp.Child("close").Tap().OnTap(talk.PopUpClose);
        room.TalkBox = box;
        room.TripWindow = trip;
        return box;
    }

    /// <summary>The trip offer: a picture of the trip, its price, room for its description, and a way out.</summary>
    static (Node Window, Node Picture, Node Price, Node Offer, Node Result) TripWindow(RoomLayout room)
    {
        var picture = Kit.Picture("VacaPopupObj", "", new(520, 300));
        var price = new Node("price") { Size = new(520, 48) };
        price.Add(Kit.Picture("coin", "icons/coin", new(40, 40), new(-70, 0)));
        var label = price.Add(Kit.Text("PopVacaPrice", "", new(180, 44), new(40, 0), Theme.TitleText, bold: true));
        var text = Kit.Text("VacaText", "", new(540, 120), default, Theme.TextSize);
        var window = Kit.Dialog("Vaca_Popup_panel", new(620, 760));
        window.Add(new AudioSource());
        window.Add(new BackbtnManager());
        var card = window.Child("card");
        var offer = card.Add(Kit.Text("TitleIng", "", new(560, 56), new(0, 340), Theme.TitleText, bold: true).Keyed("1-tripoffer"));
        var result = card.Add(Kit.Text("TitleResult", "", new(560, 56), new(0, 340), Theme.TitleText, bold: true).Keyed("1-tripresult"));
        result.Hide();
        Kit.Column(card, 300, picture, price, text);
        var close = card.Add(Kit.Button("close", "下次吧", new(240, 72), new(0, -330), "icons/close", Theme.Track));
        close.Child("label").Keyed("1-tripno");
        window.Hide();
        room.Windows.Add(window);
        return (window, picture, label, offer, result);
    }

    /// <summary>The notice board downstairs asks to be followed, once; following brings a welcome gift.</summary>
    static Node FollowPopUp(RoomLayout room)
    {
        var board = Kit.Picture("board", "icons/friend", new(96, 96));
        var text = Kit.Text("text", "", new(500, 130), default, Theme.TextSize).Keyed("1-follow");
        // The back key puts it away as "later" does; it has its own three buttons, so no on-screen back button.
        var window = Kit.Dialog("PopUP", new(580, 520));
        window.Add(new BackbtnManager());
        var card = window.Child("card");
        card.Add(Kit.Text("title", "", new(500, 56), new(0, 220), Theme.TitleText, bold: true).Keyed("1-followhead"));
        Kit.Column(card, 180, board, text);
        var no = card.Add(Kit.Button("no", "不了", new(160, 76), new(-180, -190), "icons/close", Theme.Track));
        no.Child("label").Keyed("1-followno");
        var later = card.Add(Kit.Button("close", "稍后", new(160, 76), new(0, -190), "icons/clock", Theme.Paper));
        later.Child("label").Keyed("1-followlater");
        var follow = card.Add(Kit.Button("follow", "关注", new(160, 76), new(180, -190), "icons/check", Theme.Gold));
        follow.Child("label").Keyed("1-followyes");
        window.Hide();
        room.Windows.Add(window);
        return window;
    }
}
