using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace EightTerms.Desktop.Pictures;

/// <summary>Paints composed pictures onto Skia canvases. Safe to use from several threads.</summary>
public sealed class PicturePainter(string artFolder)
{
    readonly PictureComposer composer = new(artFolder);

    /// <summary>The size that the picture was drawn at.</summary>
    public SKSize NaturalSize(string id) => SizeOf(composer.Compose(id));

    /// <summary>
    /// Paints the picture as large as fits the box, centred and in its own proportions; or, when
    /// <paramref name="stretch"/> is set, over the whole box.
    /// </summary>
    public void Paint(SKCanvas canvas, string id, SKRect box, bool stretch = false)
    {
        var document = composer.Compose(id);
        var size = SizeOf(document);
        document.SetAttributeValue("width", size.Width);
        document.SetAttributeValue("height", size.Height);
        using var svg = new SKSvg();
        var picture = svg.FromSvg(document.ToString(SaveOptions.DisableFormatting)) ?? throw new InvalidDataException($"{id} draws nothing");

        var fitted = stretch ? box : box.AspectFit(size);
        canvas.Save();
        canvas.ClipRect(fitted);
        canvas.Translate(fitted.Left, fitted.Top);
        canvas.Scale(fitted.Width / size.Width, fitted.Height / size.Height);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    static SKSize SizeOf(XElement document)
    {
        var box = document.Attribute("viewBox")!.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return new(float.Parse(box[2], CultureInfo.InvariantCulture), float.Parse(box[3], CultureInfo.InvariantCulture));
    }
}
