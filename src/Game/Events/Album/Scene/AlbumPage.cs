using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Events.Album.Pages;

/// <summary>
/// What the two pages share: a grid of entries, each lit by its stored flag. A lit entry shows its picture and
/// title and opens its story; an unlit one shows the picture's dark shape and how it is reached.
/// </summary>
public abstract class AlbumPage : Component
{
    /// <summary>The page's entries, in the order of the grid.</summary>
    public AlbumEntry[] Entries = [];

    /// <summary>Each entry's cell, frame, picture, title and hint, in the same order.</summary>
    public Node[] ending_img_trans = [], Window = [], Title_T = [], Hint_T = [];

    /// <summary>The story window, and the words of an entry not lit yet.</summary>
    public AlbumStory? Story;
    public string Locked = "", How = "";

    public Node? btn_back, Count;

    public static readonly Colour Unlit = Theme.Grey, Shadow = Colour.Parse("#221A24");

    /// <summary>Whether the entry at this place of the grid is lit.</summary>
    public bool[] Lit = [];

    protected abstract Node Page { get; }

    /// <summary>As a page opens: the bank read again, the count shown in its format, and the grid lit.</summary>
    protected void Fill(string countFormat, int count)
    {
        SuddenDeathCont.SuddenDeahtPlusMoney = Prefs.GetInt("SuddenDeahtPlusMoney");
        Count?.Get<Label>()?.Set(countFormat, count);
        SetImage();
    }

    /// <summary>Lights every entry whose flag is exactly 1; every other entry stays dark.</summary>
    protected void SetImage()
    {
        Lit = [.. Entries.Select(entry => Prefs.GetInt(entry.FlagKey) == 1)];
        for (var i = 0; i < Entries.Length; i++)
        {
            var entry = Entries[i];
            var lit = Lit[i];
            var picture = ending_img_trans[i].Need<Image>();
            picture.Picture = StoryPicture.WithPlayer(entry.Picture, Prefs);
            picture.Tint = lit ? Colour.White : Shadow;
            Window[i].Need<Shape>().Fill = lit ? Theme.Paper : Unlit;
            Title_T[i].Need<Label>().Set("{0}", lit ? entry.Story.Title ?? "" : Locked);
            Hint_T[i].SetActive(!lit);
            Hint_T[i].Need<Label>().Set("{0}", entry.Hint);
        }
    }

    public override void OnFrame()
    {
        if (Page.Active)
            btn_back?.Show();
    }

    /// <summary>A tap on the entry in slot n: its story when lit, how to reach it when not.</summary>
    protected void Open(int slot)
    {
        var i = Array.FindIndex(Entries, entry => entry.Slot == slot);
        if (i < 0 || Story is null)
            return;
        var entry = Entries[i];
        if (Lit[i])
            Story.Open(StoryPicture.WithPlayer(entry.Picture, Prefs), entry.Story.Title ?? "", entry.Story.Text ?? "", entry.Reward, lit: true);
        else
            Story.Open(StoryPicture.WithPlayer(entry.Picture, Prefs), Locked, How + entry.Hint, 0, lit: false);
    }

    /// <summary>The page's own back button does nothing more than the album's.</summary>
    public void back() { }
}

/// <summary>The window over a page that shows one entry's picture and story, or how it is reached.</summary>
public sealed class AlbumStory : Component
{
    public Node? Picture, Title, Text, Reward;
    public string RewardFormat = "";

    public void Open(string picture, string title, string text, int reward, bool lit)
    {
        Node.Show();
        if (Picture?.Get<Image>() is { } image)
        {
            image.Picture = picture;
            image.Tint = lit ? Colour.White : AlbumPage.Shadow;
        }
        Title?.Get<Label>()?.Set("{0}", title);
        Text?.Get<Label>()?.Set("{0}", text);
        Reward?.SetActive(lit && reward > 0);
        Reward?.Get<Label>()?.Set(RewardFormat, reward);
    }

    public void Close() => Node.Hide();
}
