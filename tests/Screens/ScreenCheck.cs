using EightTerms.Desktop.Drawing;
using EightTerms.Platform;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;
using System.Text;
using SkiaSharp;

namespace EightTerms.Tests.Screens;

/// <summary>
/// What a player would wince at on the screen as it stands, read from the scene and laid out with the real fonts:
/// text drawn under 20 px, text that overflows its box even at its smallest size, a line broken against the usual
/// rule of Chinese typesetting, a character no installed font draws, two texts drawn over each other, a control over
/// or against a text not its own, text or a control hanging off the screen, a control under 56 px, and a control on
/// top that a tap can't reach.
/// </summary>
static class ScreenCheck
{
    public const float SmallestText = 20, SmallestControl = 56;

    static readonly Rect Glass = new(-360, -640, 720, 1280);

    public static readonly Fonts Fonts = Fonts.Find() ?? throw new InvalidOperationException("no font with Chinese glyphs is installed");

    /// <summary>One line per fault, each naming the node and its text.</summary>
    public static List<string> Faults(Engine engine)
    {
        var faults = new List<string>();
        var drawn = Drawn(engine);
        // What lies under the last thing that covers the whole screen (a dimmed backdrop, a full page) is hidden.
        var top = drawn.FindLastIndex(item => item.Covers);
        var texts = new List<(Node Node, Rect Ink, string Text, int Index)>();
        for (var i = Math.Max(0, top); i < drawn.Count; i++)
        {
            var (node, rect, _, clip) = drawn[i];
            if (node.Get<Label>() is not { Text: not "" } label)
                continue;
            var text = label.Plain;
            var units = node.Size is { X: > 0, Y: > 0 } size ? size : new Vec2(Math.Max(1, rect.Width), Math.Max(1, rect.Height));
            var block = new TextPainter(Fonts).Lay(label, units.X, units.Y);
            var scale = rect.Height / units.Y;
            if (block.FontSize * scale < SmallestText - 0.25f && text.Trim() != "")
                faults.Add($"small: {node.Path} \"{text}\" drawn at {block.FontSize * scale:0.#} px");
            if (!block.Fits)
                faults.Add($"overflows: {node.Path} \"{text}\" in {units.X:0}×{units.Y:0}");
            if (Desktop.Drawing.LineBreakRule.Fault(block, text) is { } broken)
                faults.Add($"line break: {node.Path} {broken}: {string.Join(" / ", block.Lines.Select(line => line.Text))}");
            foreach (var rune in text.EnumerateRunes())
            {
                if (Rune.IsWhiteSpace(rune) || Rune.IsControl(rune))
                    continue;
                using var font = new SKFont(Fonts.For(rune.Value, label.Bold));
                if (!font.ContainsGlyph(rune.Value))
                    faults.Add($"glyph: {node.Path} \"{text}\" has no glyph for U+{rune.Value:X4}");
            }
            var ink = Ink(block, label, rect, scale);
            if (clip is { } window)
                ink = ink.Intersect(window);
            if (!node.IsInWorld && clip is null && !Inside(ink, Glass))
                faults.Add($"off screen: {node.Path} \"{text}\"");
            if (ink.Width > 0 && ink.Height > 0 && text.Trim() != "")
                texts.Add((node, ink, text, i));
        }
        for (var i = 0; i < texts.Count; i++)
        {
            for (var j = i + 1; j < texts.Count; j++)
            {
                var overlap = texts[i].Ink.Intersect(texts[j].Ink);
                if (overlap.Width > 3 && overlap.Height > 3 && !Hidden(drawn, texts[i].Index, texts[j].Index, overlap))
                    faults.Add($"overlap: {texts[i].Node.Path} \"{texts[i].Text}\" and {texts[j].Node.Path} \"{texts[j].Text}\"");
            }
        }

        // A control drawn over a text that is not its own word, or touching it, crowds it out.
        for (var i = Math.Max(0, top); i < drawn.Count; i++)
        {
            var (node, rect, _, clip) = drawn[i];
            if (node.IsInWorld || node.Get<Button>() is not { Interactable: true, HasHandlers: true } || node.Get<Shape>() is null)
                continue;
            foreach (var text in texts)
            {
                var overlap = text.Ink.Intersect(clip is { } window ? rect.Intersect(window) : rect);
                if (text.Index < i && overlap.Width > 3 && overlap.Height > 0 && !IsUnder(text.Node, node))
                    faults.Add($"crowded: {text.Node.Path} \"{text.Text}\" under {node.Path}");
            }
        }

        var reachable = engine.Pressable().ToHashSet();
        for (var i = Math.Max(0, top); i < drawn.Count; i++)
        {
            var (node, rect, _, clip) = drawn[i];
            if (node.Get<Button>() is not { Interactable: true, HasHandlers: true } button)
                continue;
            var name = $"{node.Path} ({string.Join(", ", button.HandlerNames.Distinct())})";
            if (Math.Min(rect.Width, rect.Height) < SmallestControl - 0.5f)
                faults.Add($"tiny control: {name} is {rect.Width:0}×{rect.Height:0}");
            if (!node.IsInWorld && clip is null && !Glass.Contains(rect.Centre))
                faults.Add($"off screen: {name} at {rect}");
            else if (!reachable.Contains(button) && Glass.Contains(rect.Centre) && (clip is null || clip.Value.Contains(rect.Centre)))
                faults.Add($"covered: {name}");
        }
        return faults;
    }

    /// <summary>Every shown node with something drawn, in the order it is drawn, with the clip it is drawn in.</summary>
    static List<(Node Node, Rect Rect, bool Covers, Rect? Clip)> Drawn(Engine engine)
    {
        var list = new List<(Node, Rect, bool, Rect?)>();
        Walk(engine.Scene.Root, null, list);
        Walk(engine.Overlay, null, list);
        return list;
    }

    static void Walk(Node node, Rect? clip, List<(Node, Rect, bool, Rect?)> list)
    {
        if (!node.ActiveSelf || node.Destroyed || node.WorldOpacity <= 0.01f)
            return;
        var rect = node.ScreenRect;
        var solid = Solid(node);
        var dims = node.Components.Any(c => c is Shape { Fill.A: >= 100 });
        if (node.Components.Any(c => c is Shape or Image or Label or Button))
            list.Add((node, rect, (solid || dims) && Inside(Glass, rect.Grow(1)), clip));
        if (node.Clips)
            clip = clip is { } outer ? outer.Intersect(rect) : rect;
        foreach (var child in node.Children)
            Walk(child, clip, list);
    }

    static bool IsUnder(Node node, Node ancestor)
    {
        for (var at = node.Parent; at is not null; at = at.Parent)
        {
            if (at == ancestor)
                return true;
        }
        return false;
    }

    /// <summary>Whether something solid drawn between the two covers where they meet.</summary>
    static bool Hidden(List<(Node Node, Rect Rect, bool Covers, Rect? Clip)> drawn, int below, int above, Rect where)
    {
        for (var k = below + 1; k < above; k++)
        {
            if (Solid(drawn[k].Node) && Inside(where, drawn[k].Rect))
                return true;
        }
        return false;
    }

    static bool Solid(Node node) =>
        node.Components.Any(c => c is Shape { Fill.A: 255 } or Image { Picture: not "" }) && node.WorldOpacity >= 0.6f;

    /// <summary>The box the laid lines really cover on the screen, by the label's alignment.</summary>
    static Rect Ink(TextBlock block, Label label, Rect rect, float scale)
    {
        var width = block.Lines.Count == 0 ? 0 : block.Lines.Max(line => line.Width) * scale;
        var height = block.Height * scale;
        var left = label.Align switch
        {
            Align.Left => rect.Left,
            Align.Right => rect.Right - width,
            _ => rect.Centre.X - width / 2,
        };
        return new Rect(left, rect.Centre.Y - height / 2, width, height);
    }

    static bool Inside(Rect inner, Rect outer) =>
        inner.Left >= outer.Left - 1 && inner.Right <= outer.Right + 1 && inner.Bottom >= outer.Bottom - 1 && inner.Top <= outer.Top + 1;
}
