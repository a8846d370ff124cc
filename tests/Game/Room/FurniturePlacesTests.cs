using EightTerms.Desktop.Pictures;
using EightTerms.Dev.Replay;
using EightTerms.Game.Events.Album;
using EightTerms.Game.Room.Display;
using EightTerms.Game.Room.Furniture;
using EightTerms.Game.Room.Pet;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;
using SkiaSharp;

namespace EightTerms.Tests.Game.Room;

/// <summary>
/// Where each home stands its furniture, its flashing pieces and the things its mishaps leave about: nothing stands
/// in front of another, every tap reaches what it is aimed at, and the pet starts on open floor.
/// </summary>
[Collection("game")]
public class FurniturePlacesTests
{
    /// <summary>Something standing in the room: the part of the picture it fills, the node that answers its tap, and its picture.</summary>
    sealed record Standing(string Name, Rect Body, Node? Tap, Node Picture);

    public static TheoryData<int> Homes() => [.. Enumerable.Range(1, HomePlan.Homes)];

    /// <summary>
    /// Home k with every kind it can show at once, each at a piece its shop sells (up to 3k − 1): the kitchen held
    /// where the table, the shoe case and the television all stand, and every mishap's thing still lying about.
    /// </summary>
    static GameRun Furnished(int home)
    {
        var top = 3 * home - 1;
        var kitchen = top < 20 ? Math.Max(2, top) : Math.Min(top, 26);
        (string, int)[] pieces = [.. FurnitureKinds.Ten.Select(kind => (kind.Key, Math.Min(top, kind.Count - 1))), ("Kitchen_N", kitchen)];
        return InRoom.Home(home, 1, InRoom.Furnished([("PetBuyOK", 1), ("Pet_N", 12), .. pieces]), []);
    }

    /// <summary>A node's rectangle among the world's children, where the plans measure from, wherever the view is panned.</summary>
    static Rect InWorld(Node node, Node world)
    {
        var scale = node.WorldScale;
        return Rect.Around(node.WorldPosition - world.WorldPosition, new(node.Size.X * MathF.Abs(scale.X), node.Size.Y * MathF.Abs(scale.Y)));
    }

    /// <summary>Everything shown in the rented home: the pieces' bodies above their feet, the flashing pieces and the things.</summary>
    static List<Standing> Standings(GameRun run)
    {
        var scene = run.Engine.Scene;
        var furniture = scene.FindComponent<FurnCont>()!;
        var world = furniture.Spots[FurnitureKinds.Bed].Piece.Parent!;
        Rect InWorld(Node node) => FurniturePlacesTests.InWorld(node, world);
        var standing = new List<Standing>();
        foreach (var (kind, pieces) in furniture.Pieces)
        {
            foreach (var piece in pieces.Where(piece => piece.Active))
            {
                var foot = InWorld(piece.Child(kind.Collider));
                var body = new Rect(foot.Left, foot.Bottom, foot.Width, kind.Height * piece.WorldScale.Y);
                standing.Add(new(piece.Name, body, piece.Find("tap"), piece));
            }
        }
        foreach (var (name, (rest, _)) in scene.FindComponent<FurnBtn>()!.Pairs)
        {
            if (rest.Parent!.Active)
                standing.Add(new(name, InWorld(rest.Parent.Child("tap")), rest.Parent.Child("tap"), rest));
        }
        foreach (var thing in scene.FindComponent<SuddenDeathCont>()!.DeathButtons)
        {
            if (thing is { Active: true })
                standing.Add(new(thing.Name, InWorld(thing), thing, thing));
        }
        return standing;
    }

    /// <summary>The world's cells, 4 pixels square, that a picture covers with more than half its strength: its shadow is left out.</summary>
    static HashSet<(int, int)> Drawn(PicturePainter painter, Node node, Node world)
    {
        const int Cell = 4;
        var rect = InWorld(node, world);
        var (width, height) = ((int)MathF.Ceiling(rect.Width / Cell), (int)MathF.Ceiling(rect.Height / Cell));
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            painter.Paint(canvas, node.Need<Image>().Picture, new SKRect(0, 0, width, height), stretch: true);
        }
        var cells = new HashSet<(int, int)>();
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                if (bitmap.GetPixel(column, row).Alpha > 128)
                    cells.Add(((int)MathF.Floor(rect.Left / Cell) + column, (int)MathF.Floor(rect.Top / Cell) - row));
            }
        }
        return cells;
    }

    [Theory]
    [MemberData(nameof(Homes))]
    public void Nothing_in_a_home_is_drawn_over_another_piece_or_a_thing(int home)
    {
        var run = Furnished(home);
        var standing = Standings(run);
        Assert.Contains(standing, thing => thing.Name.StartsWith("bed", StringComparison.Ordinal));
        var world = run.Engine.Scene.FindComponent<FurnCont>()!.Spots[FurnitureKinds.Bed].Piece.Parent!;
        var painter = new PicturePainter(run.Resources.ArtFolder);
        var drawn = standing.Select(thing => Drawn(painter, thing.Picture, world)).ToArray();
        var overlaps = new List<string>();
        for (var i = 0; i < standing.Count; i++)
        {
            for (var j = i + 1; j < standing.Count; j++)
            {
                // Two outlines that touch share a cell or two; a piece drawn over another shares hundreds.
                var shared = drawn[i].Count(drawn[j].Contains);
                if (shared > 12)
                    overlaps.Add($"{standing[i].Name} and {standing[j].Name} share {shared * 16} px");
            }
        }
        Assert.True(overlaps.Count == 0, $"home {home}: " + string.Join("; ", overlaps));
    }

    [Theory]
    [MemberData(nameof(Homes))]
    public void Every_tap_in_a_home_reaches_its_own_piece_wherever_on_it_the_player_taps(int home)
    {
        var run = Furnished(home);
        var driver = new Driver(run);
        var standing = Standings(run);
        var room = standing.Select(thing => thing.Tap).OfType<Node>().ToHashSet();
        Node? Owner(Node? hit)
        {
            for (var node = hit; node is not null; node = node.Parent)
            {
                if (room.Contains(node))
                    return node;
            }
            return null;
        }
        var covered = new List<string>();
        var reached = standing.Where(thing => thing.Tap is not null).ToDictionary(thing => thing.Name, _ => 0);
        foreach (var pan in new[] { "s_camera.nove_left", "s_camera.move_middle", "s_camera.move_right" })
        {
            Assert.Equal("ok", driver.Execute("tap " + pan));
            foreach (var thing in standing.Where(thing => thing.Tap is not null))
            {
                var rect = thing.Tap!.ScreenRect.Grow(-6);
                for (var u = 0; u < 3; u++)
                {
                    for (var v = 0; v < 3; v++)
                    {
                        var at = new Vec2(rect.Left + rect.Width * u / 2, rect.Bottom + rect.Height * v / 2);
                        var owner = Owner(run.Engine.HitTest(at));
                        if (owner == thing.Tap)
                            reached[thing.Name]++;
                        // The bars over the view and the view's edge are not the home's: only its own pieces count.
                        else if (owner is not null)
                            covered.Add($"{thing.Name} under {(owner.Name == "tap" ? owner.Parent!.Name : owner.Name)} at {at}");
                    }
                }
            }
        }
        Assert.True(covered.Count == 0, $"home {home}: " + string.Join("; ", covered.Distinct()));
        Assert.All(reached, pair => Assert.True(pair.Value > 0, $"home {home}: {pair.Key} can't be tapped anywhere"));
    }

    /// <summary>
    /// Everything that home k can show beside one another: each kind at every piece its shop sells up to 3k − 1, since a
    /// piece bought in an earlier home comes along; the cartons of the home's own tier, which stand until that tier
    /// is bought; the flashing pieces; the things its mishaps leave; and the few cells where the pet starts.
    /// Members of one kind never stand together, and a kind's carton goes when its piece comes.
    /// </summary>
    static List<(string Kind, string Name, HashSet<(int, int)> Cells)> EverythingItCanShow(int home)
    {
        var top = 3 * home - 1;
        var run = InRoom.Home(home, 1, InRoom.Furnished([("PetBuyOK", 1), ("Pet_N", 12)]), []);
        var scene = run.Engine.Scene;
        var furniture = scene.FindComponent<FurnCont>()!;
        var world = furniture.Spots[FurnitureKinds.Bed].Piece.Parent!;
        var painter = new PicturePainter(run.Resources.ArtFolder);
        var plan = HomePlan.Of(home, run.Resources);
        // The index from which each kind can be shown at all: the washing machine, the table, the television and the
        // bath wait for pieces of other kinds; the extra closet goes with closets 30 and up.
        var from = new Dictionary<FurnitureKind, int>
        {
            [FurnitureKinds.Laundary] = 8,
            [FurnitureKinds.Table] = 2,
            [FurnitureKinds.TV] = 20,
            [FurnitureKinds.Bath] = 21,
            [FurnitureKinds.ExtraCloset] = 30,
        };
        var shown = new List<(string, string, HashSet<(int, int)>)>();
        foreach (var (kind, pieces) in furniture.Pieces)
        {
            if (!plan.Places.ContainsKey(kind.Place) || top < from.GetValueOrDefault(kind))
                continue;
            var first = kind == FurnitureKinds.ExtraCloset ? 30 : 0;
            for (var i = 0; i < pieces.Length && first + i <= top; i++)
                shown.Add((kind.Place, pieces[i].Name, Drawn(painter, pieces[i], world)));
        }
        foreach (var (kind, (_, cover)) in furniture.Spots)
        {
            if (cover?.Child("carton") is { Active: true } carton)
                shown.Add((kind.Place, "carton of the " + kind.Place, Drawn(painter, carton, world)));
        }
        foreach (var (name, (rest, _)) in scene.FindComponent<FurnBtn>()!.Pairs)
        {
            if (rest.Parent!.Active)
                shown.Add((name, name, Drawn(painter, rest, world)));
        }
        foreach (var thing in scene.FindComponent<SuddenDeathCont>()!.DeathButtons)
        {
            if (thing is { Active: true })
                shown.Add((thing.Name, thing.Name, Drawn(painter, thing, world)));
        }
        var at = EightTerms.Game.Room.RoomLayout.PlanToWorld(PetPosition.Starts[home]);
        shown.Add(("pet", "the pet's start", Enumerable.Range(-4, 9).SelectMany(dx => Enumerable.Range(0, 9).Select(dy =>
            ((int)MathF.Floor(at.X / 4) + dx, (int)MathF.Floor(at.Y / 4) + dy))).ToHashSet()));
        return shown;
    }

    [Theory]
    [MemberData(nameof(Homes))]
    public void Whatever_home_each_piece_was_bought_in_and_with_the_cartons_still_up_nothing_is_drawn_over_another(int home)
    {
        var shown = EverythingItCanShow(home);
        Assert.Contains(shown, thing => thing.Name.StartsWith("carton", StringComparison.Ordinal));
        var overlaps = new List<string>();
        for (var i = 0; i < shown.Count; i++)
        {
            for (var j = i + 1; j < shown.Count; j++)
            {
                var (a, b) = (shown[i], shown[j]);
                if (a.Kind == b.Kind || (a.Kind, b.Kind) is ("closet", "extracloset") or ("extracloset", "closet"))
                    continue;
                // As above, outlines may touch; nothing at all may be drawn where the pet starts.
                var shared = a.Cells.Count(b.Cells.Contains);
                if (shared > (a.Kind == "pet" || b.Kind == "pet" ? 0 : 12))
                    overlaps.Add($"{a.Name} and {b.Name} share {shared * 16} px");
            }
        }
        Assert.True(overlaps.Count == 0, $"home {home}: " + string.Join("; ", overlaps));
    }

    [Theory]
    [MemberData(nameof(Homes))]
    public void The_student_can_be_tapped_where_they_start_with_every_mishap_s_thing_lying_about(int home)
    {
        var run = Furnished(home);
        Assert.Contains(run.Engine.Scene.FindComponent<SuddenDeathCont>()!.DeathButtons, thing => thing is { Active: true });
        Assert.Equal("ok", new Driver(run).TapInView("ButtonCont.CharTouch"));
    }

    [Theory]
    [MemberData(nameof(Homes))]
    public void The_pet_starts_on_open_floor_in_front_of_nothing_and_behind_nothing(int home)
    {
        var run = Furnished(home);
        var start = PetPosition.Starts[home];
        Assert.True(HomePlan.Of(home, run.Resources).OnFloor(start), $"home {home}: the pet starts off the floor at {start}");
        var world = run.Engine.Scene.FindComponent<FurnCont>()!.Spots[FurnitureKinds.Bed].Piece.Parent!;
        var painter = new PicturePainter(run.Resources.ArtFolder);
        var at = EightTerms.Game.Room.RoomLayout.PlanToWorld(start);
        // Where the pet stands at first, its feet and the cells just above them: no piece stands there or is drawn over it.
        var stand = Enumerable.Range(-4, 9).SelectMany(dx => Enumerable.Range(0, 9).Select(dy =>
            ((int)MathF.Floor(at.X / 4) + dx, (int)MathF.Floor(at.Y / 4) + dy))).ToHashSet();
        var over = Standings(run).Where(thing => thing.Body.Contains(at) || Drawn(painter, thing.Picture, world).Overlaps(stand)).Select(thing => thing.Name);
        Assert.Empty(over);
    }
}
