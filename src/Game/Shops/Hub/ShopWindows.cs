using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Shops.Hub;

/// <summary>The pieces every shop window shares: its frame with the back button, the notices and the confirmation.</summary>
public static class ShopWindows
{
    /// <summary>
    /// A shop's window over the street: its sign on top, a back button that returns to the street, and room below
    /// for the shop's own lists ("body"). A shop built later fills the body and binds the back button's handler.
    /// </summary>
    public static Node Frame(string name, string titleKey, string sign, Colour colour)
    {
        var window = new Node(name) { Size = new(720, 1280) };
        window.Add(new Shape { Fill = Theme.Paper, OutlineWidth = 0, Radius = 0 });
        window.Add(new TapBlocker());
        var bar = window.Add(Kit.Panel("bar", new(700, 130), new(0, 500), colour));
        bar.Add(Kit.Picture("sign", sign, new(110, 110), new(250, 0)));
        bar.Add(Kit.Text("title", "", new(360, 70), new(20, 0), Theme.TitleText, bold: true).Keyed(titleKey));
        Back(window, new(-250, 500));
        window.Add(new Node("body") { Size = new(720, 1100), Position = new(0, -80) });
        window.Hide();
        return window;
    }

    /// <summary>A back button with its word from the table; its handler is bound by the window's owner.</summary>
    public static Node Back(Node parent, Vec2 at)
    {
        var back = parent.Add(Kit.Button("back", "返回", new(170, 84), at, "icons/back", Theme.Paper));
        back.Child("label").Keyed("6-back");
        return back;
    }

    /// <summary>A notice that waits, hidden, until the shop shows it; the commit or a timer hides it again.</summary>
    public static Node Notice(string name, string key, string icon = "icons/warning", float y = 250)
    {
        var notice = Kit.Panel(name, new(620, 140), new(0, y), Theme.Ink.WithAlpha(0.94f));
        notice.Add(Kit.Picture("icon", icon, new(64, 64), new(-250, 0)));
        notice.Add(Kit.Text("text", "", new(480, 120), new(40, 0), Theme.SmallText, Theme.Paper, Align.Left).Keyed(key));
        notice.Add(new PopIn());
        notice.Hide();
        return notice;
    }
}
