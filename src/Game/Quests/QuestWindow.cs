/*
 * Lays out the quest window, one row for each entry of QuestControll.Kinds, and connects it to a
 * single QuestControll. Build makes the rows, binds their claim buttons, adds the hidden reward
 * label and the notice mark, and only then puts the controller into the scene. From there the
 * controller refreshes the rows and the mark itself. Kinds, Icons and the handlers in Bind are
 * matched by position alone, so a new or moved quest must change in all three.
 */
using EightTerms.Game.Core.Back;
using EightTerms.Game.Core.Text;
using EightTerms.Game.Room;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Quests;

/// <summary>The quests' part of the room: the window of ten rows behind the quest button, and the mark on that button.</summary>
public static class QuestWindow
{
    /// <summary>Each quest's icon, in the order of <see cref="QuestControll.Kinds"/>.</summary>
    static readonly string[] Icons =
        ["icons/wardrobe", "icons/hair", "icons/pet", "icons/car", "icons/hand", "icons/talk", "icons/specup", "icons/buff", "icons/study", "icons/job"];

    const float RowHeight = 82, Width = 680;

    public static void Build(RoomLayout room)
    {
        // Without the packaged text the dictionary is empty, and Word then returns each key as its
        // own text.
        var words = TxtManager.Parse(room.Scene.Engine.Resources?.Text("quests") ?? "");
        string Word(string key) => words.TryGetValue(key, out var text) ? text : key;

        var quests = new QuestControll();
        var window = room.Windows.Add(Kit.Dialog("QuestScreen", new(Width, 1100), Word("title")));
        var card = window.Child("card");
        var rows = new QuestControll.Row[QuestControll.Kinds.Length];
        // Rows hang down from y = 1100 / 2 - 100 = 450. The first is centred at 450 - 41 = 409 and
        // the tenth at 450 - 738 - 41 = -329, which leaves room for the close button at -494.
        var top = 1100 / 2f - 100;
        for (var i = 0; i < rows.Length; i++)
        {
            var name = QuestControll.Kinds[i].Name;
            var row = card.Add(Kit.Panel("Pa_" + name, new(Width - 40, RowHeight - 8), new(0, top - i * RowHeight - RowHeight / 2), i % 2 == 0 ? Theme.Paper : Colour.Parse("#F6EDDC"), 20));
            row.Add(Kit.Picture("icon", Icons[i], new(50, 50), new(-280, 0)));
            row.Add(Kit.Text("name", Word(name), new(220, 32), new(-136, 16), Theme.SmallText, align: Align.Left, bold: true));
            // The bar and the count share one position and size, so that the numbers read across
            // the bar.
            var bar = row.Add(Kit.Bar("Bar_" + name, Theme.Gold, new(220, 26), new(-136, -18)));
            var count = row.Add(Kit.Text("T_" + name, "", new(220, 26), new(-136, -18), Theme.MinText, bold: true));
            var reward = row.Add(Kit.Text("M_T_" + name, "", new(130, 40), new(72, 0), Theme.SmallText, Colour.Parse("#B07A10"), bold: true));
            row.Add(Kit.Picture("coin", "icons/coin", new(32, 32), new(0, 0)));
            var claim = row.Add(Kit.Button("btn_" + name, Word("claim"), new(150, 62), new(232, 0), "icons/gift", Theme.Energy, Theme.SmallText));
            rows[i] = new(bar.Need<Bar>(), count.Need<Label>(), claim.Tap(), reward.Need<Label>(), row);
            // The window stays open for more claims: a row takes one a frame, not one a showing.
            claim.Tap().Once = row.Add(new OnceAShowing { EachFrame = true });
        }
        Bind(quests, rows);
        var close = card.Add(Kit.Button("close", Word("close"), new(240, 72), new(0, -1100 / 2f + 56), "icons/close", Theme.Track));
        close.Tap().OnTap(quests.CloseQuest);
        window.Add(new BackbtnManager());
        window.Hide();

        // This label stays hidden as a model: each paid claim copies it under the claimed row, and
        // the copy rises and goes.
        var money = card.Add(Kit.Text("MoneyPref", "", new(200, 44), new(160, 30), Theme.TextSize, Colour.Parse("#B07A10"), bold: true));
        money.Hide();

        var notice = room.QuestButton.Node.Add(Kit.Panel("Notice", new(26, 26), new(44, 24), Theme.Red, 13));
        notice.Hide();

        // The fields are filled before the controller joins the scene, because its OnStart writes
        // every reward through Rows and sets the notice mark.
        quests.QuestScreen = window;
        quests.Notice = notice;
        quests.MoneyPref = money;
        quests.Rows = rows;
        room.Scene.Add("QuestControll", node => node.Add(quests));
        room.QuestButton.OnTap(quests.OpenQuest);
    }

    static void Bind(QuestControll quests, QuestControll.Row[] rows)
    {
        // Each handler claims a fixed index, so this order must be that of Kinds; a swap would
        // make a button pay another quest's reward.
        Action[] claims =
        [
            quests.Btn_Clothes, quests.Btn_Hair, quests.Btn_Pet, quests.Btn_Car, quests.Btn_Click,
            quests.Btn_Friend, quests.Btn_Spec, quests.Btn_Buff, quests.Btn_Study, quests.Btn_Alba,
        ];
        for (var i = 0; i < rows.Length; i++)
            rows[i].Claim.OnTap(claims[i]);
    }
}
