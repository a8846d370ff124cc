using EightTerms.Game.Room.Display;
using EightTerms.Game.Shops.Purchase;

namespace EightTerms.Game.Shops.Furniture;

/// <summary>Tools for trying the dear end of the shop; no button of the player's game reaches them.</summary>
public sealed partial class s3_3
{
    /// <summary>Home level 10 in memory only, room 10 until the room loads its own, and pieces 26 to 28 opened.</summary>
    public void room_10_go()
    {
        if (s3_2 is not null)
            s3_2.room_choice = 10;
        OpenForTrying(28, 27, 26);
        RoomCont.Room_N = 10;
    }

    /// <summary>Home level 9 in memory only, and pieces 23 to 25 opened.</summary>
    public void room_9_go()
    {
        if (s3_2 is not null)
            s3_2.room_choice = 9;
        OpenForTrying(23, 24, 25);
    }

    /// <summary>Takes back the six dearest pieces of every group and the two top homes, then reads the store again.</summary>
    public void delete()
    {
        foreach (var group in new[] { FurnGroup.living, FurnGroup.toilet, FurnGroup.bed })
        {
            for (var n = 30; n < Catalogue.Items; n++)
                Prefs.DeleteKey(Catalogue.OwnedKey(group, n));
        }
        Prefs.DeleteKey(RoomMove.Key(11));
        Prefs.DeleteKey(RoomMove.Key(12));
        LoadOwned();
        foreach (var group in Groups)
            Chain(group);
        if (s3_2 is not null)
        {
            for (var k = 1; k < RealEstate.s3_2.Homes; k++)
                s3_2.room_num[k] = Math.Clamp(Prefs.GetInt(RoomMove.Key(k)), 0, 1);
        }
    }

    void OpenForTrying(params int[] items)
    {
        foreach (var group in Groups)
        {
            foreach (var n in items)
                SetOn(Buttons(group)[n], true);
        }
        Mark();
    }
}
