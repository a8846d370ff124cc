using EightTerms.Game.Room.Display;
using EightTerms.Game.Shops.Display;
using EightTerms.Game.Shops.Furniture;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Room.Furniture;

/// <summary>
/// Turns the furniture indices and the shop's stages into shown and hidden pieces and cartons when the room scene
/// starts, and stands each kind where the rented home's plan puts it.
/// </summary>
public sealed partial class FurnCont : Component
{
    /// <summary>Each kind's pieces, by index.</summary>
    public Dictionary<FurnitureKind, Node[]> Pieces { get; } = [];

    /// <summary>Each kind's cartons, which are only ever hidden.</summary>
    public Dictionary<FurnitureKind, Node[]> Covers { get; } = [];

    /// <summary>The node each kind stands on, and its carton's.</summary>
    public Dictionary<FurnitureKind, (Node Piece, Node? Cover)> Spots { get; } = [];

    public override void OnStart()
    {
        Stand(RoomCont.Plan);
        FirstFurn = Prefs.GetInt("FirstFurn");
        foreach (var kind in FurnitureKinds.Ten)
            kind.Set(Math.Clamp(Prefs.GetInt(kind.Key), 0, kind.Count - 1));
        foreach (var kind in FurnitureKinds.Ten)
            Prefs.SetInt(kind.Key, kind.Get());

        var extra = Pieces[FurnitureKinds.ExtraCloset];
        DisplayList.HideAll(extra);
        if (Closet_N is >= 30 and <= 35)
            extra[Closet_N - 30].Show();

        s3_3.bed_static = Prefs.GetInt("s3_3.bed_static");
        s3_3.living_static = Prefs.GetInt("s3_3.living_static");
        s3_3.toilet_static = Prefs.GetInt("s3_3.toilet_static");
        foreach (var kind in FurnitureKinds.Starters)
            Pieces[kind][0].Hide();
        if (s3_3.toilet_static == 2)
            ShowOne(FurnitureKinds.Toilet);
        if (s3_3.living_static == 2)
            ShowOne(FurnitureKinds.Kitchen);
        if (s3_3.bed_static == 2)
        {
            ShowOne(FurnitureKinds.Closet);
            ShowOne(FurnitureKinds.Bed);
            ShowOne(FurnitureKinds.Desk);
        }
        if (FirstFurn != 1)
            return;
        if (s3_3.bed_static == 1)
        {
            ShowStarter(FurnitureKinds.Bed, FurnitureKinds.Desk, FurnitureKinds.Closet);
            Prefs.SetInt("s3_3.bed_static", 1);
        }
        if (s3_3.living_static == 1)
        {
            ShowStarter(FurnitureKinds.Kitchen);
            Prefs.SetInt("s3_3.living_static", 1);
        }
        if (s3_3.toilet_static == 1)
        {
            ShowStarter(FurnitureKinds.Toilet);
            Prefs.SetInt("s3_3.toilet_static", 1);
        }
        if (s3_3.bed_static == 2 && s3_3.living_static == 2 && s3_3.toilet_static == 2)
            SetFurn();
    }

    /// <summary>The full display: one piece a kind where its rule allows, and the carton of each index hidden.</summary>
    public void SetFurn()
    {
        foreach (var kind in FurnitureKinds.Ten)
        {
            DisplayList.HideAll(Pieces[kind]);
            if (FurnitureKinds.Shown(kind))
                Pieces[kind][kind.Get()].Show();
            var cover = kind.CoverOf(kind.Get());
            if (cover >= 0)
                Covers[kind][cover].Hide();
        }
    }

    void ShowOne(FurnitureKind kind) => DisplayList.Refresh(Pieces[kind], kind.Get());

    void ShowStarter(params FurnitureKind[] kinds)
    {
        foreach (var kind in kinds)
            Pieces[kind][0].Show();
    }

    /// <summary>Puts every kind and carton on the spots of the home's plan.</summary>
    void Stand(HomePlan plan)
    {
        foreach (var (kind, (piece, cover)) in Spots)
        {
            if (!plan.Places.TryGetValue(kind.Place, out var place))
            {
                piece.Hide();
                cover?.Hide();
                continue;
            }
            FurnitureDisplay.Stand(piece, place.At, place.Scale);
            if (cover is not null)
            {
                FurnitureDisplay.Stand(cover, place.Cover, place.Scale);
                cover.Need<CartonStack>().Own = CartonStack.OwnOf(kind, RoomCont.Room_N);
            }
        }
    }
}
