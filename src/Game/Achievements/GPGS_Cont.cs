using EightTerms.Game.Core.DevTools;
using EightTerms.Game.Core.Startup;
using EightTerms.Game.Events.Album;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Achievements;

/// <summary>
/// The sixteen achievements: at every step the counters of rooms, clothes, album mishaps and pets are held against
/// their thresholds, and each one reached is reported to the games service once in the life of this component.
/// </summary>
public sealed class GPGS_Cont : Component
{
    /// <summary>An achievement: its counter, its test, and its name at the games service.</summary>
    public sealed record Row(Func<int> Counter, Func<int, bool> Reached, string Id);

    /// <summary>In the order they are tested: a counter past several thresholds reports the lowest first (for pets, 17 before 10).</summary>
    public static readonly Row[] Rows =
    [
        new(() => s3_7.RoomBuyOK, n => n > 0, KVT.achievement_roomlv2),
        new(() => s3_7.RoomBuyOK, n => n > 3, KVT.achievement_roomlv5),
        new(() => s3_7.RoomBuyOK, n => n > 5, KVT.achievement_roomlv7),
        new(() => s3_7.RoomBuyOK, n => n > 8, KVT.achievement_roomlv10),
        new(() => s3_7.ClotheBuyOK, n => n > 0, KVT.achievement_firstclothes),
        new(() => s3_7.ClotheBuyOK, n => n > 4, KVT.achievement_clothes5),
        new(() => s3_7.ClotheBuyOK, n => n > 14, KVT.achievement_clothes15),
        new(() => s3_7.ClotheBuyOK, n => n > 19, KVT.achievement_clothes20),
        new(() => SuddenDeathCont.Death_Count, n => n > 0, KVT.achievement_fisrtfrustrate),
        new(() => SuddenDeathCont.Death_Count, n => n > 9, KVT.achievement_frustrate10),
        new(() => SuddenDeathCont.Death_Count, n => n > 29, KVT.achievement_frustrate30),
        new(() => SuddenDeathCont.Death_Count, n => n > 59, KVT.achievement_frustrate60),
        new(() => SuddenDeathCont.Death_Count, n => n > 89, KVT.achievement_frustrate90),
        new(() => s3_7.PetBuyOK, n => n > 0, KVT.achievement_firstpet),
        new(() => s3_7.HowmanyPETOK, n => n >= 17, KVT.achievement_pet_collector),
        new(() => s3_7.HowmanyPETOK, n => n >= 10, KVT.achievement_pet10),
    ];

    /// <summary>Which rows this component has reported, by the order of <see cref="Rows"/>.</summary>
    public readonly bool[] ACH = new bool[Rows.Length];

    public override void OnCreate()
    {
        Prefs.SetInt("Nogoogle", StartScene.Nogoogle);
        StartScene.Nogoogle = Prefs.GetInt("Nogoogle");
        DebugManager.Write("Nogoogle" + StartScene.Nogoogle);
    }

    public override void OnStart()
    {
        s3_7.PetBuyOK = Prefs.GetInt("PetBuyOK");
        SuddenDeathCont.Death_Count = Prefs.GetInt("Death_Count");
        s3_7.RoomBuyOK = Prefs.GetInt("RoomBuyOK");
        s3_7.FurnBuyOK = Prefs.GetInt("FurnBuyOK");
        s3_7.ClotheBuyOK = Prefs.GetInt("ClotheBuyOK");
        s3_7.HairBuyOK = Prefs.GetInt("HairBuyOK");
        s3_7.HowmanyPETOK = Prefs.GetInt("HowmanyPETOK");
        s3_7.CarBuyOK = Prefs.GetInt("CarBuyOK");
    }

    public override void OnStep()
    {
        if (StartScene.Nogoogle != 0)
            return;
        for (var i = 0; i < Rows.Length; i++)
        {
            if (ACH[i] || !Rows[i].Reached(Rows[i].Counter()))
                continue;
            Engine.Games?.ReportProgress(Rows[i].Id, 100.0, _ => { });
            ACH[i] = true;
        }
    }

    /// <summary>The achievements button: signs in, then opens the service's window.</summary>
    public void Achievement()
    {
        Login();
        var games = Engine.Games;
        games?.Authenticate(success =>
        {
            if (success)
                games.ShowAchievements();
        });
    }

    public void Login() => DebugManager.Write("Login");
}
