using EightTerms.Game.Core.Back;
using EightTerms.Game.Room;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Core.Calendar;

/// <summary>
/// The calendar's part of the room: the date and the hearts in the top bar, the season sign under it, the cover of
/// the study button in the holidays, the vacation picture and the notices of the calendar.
/// </summary>
public static class CalendarScreen
{
    /// <summary>Where the study button sits in the bottom band, which the holiday cover lies over.</summary>
    public static readonly Vec2 StudyButtonAt = new(-142, RoomLayout.Bands.BottomButtons.Y);

    public static void Build(RoomLayout room)
    {
        var time = new TimeCont();
        Date(room, time);
        Hearts(room, time);
        Signs(room, time);
        Notices(room, time);
        room.Scene.Add("TimeController", node => node.Add(time));
        room.Calendar = time;
    }

    /// <summary>"1年级 · 4月 第2周" in one line, from the year's, month's and week's number labels.</summary>
    static void Date(RoomLayout room, TimeCont time)
    {
        var (y, height) = RoomLayout.Bands.TopBar;
        var pill = room.Canvas.Add(Kit.Panel("calendar", new(250, height), new(-221, y), radius: height / 2));
        var date = pill.Add(Kit.Text("T_Date", "", new(230, 44), default, 26, bold: true));
        date.Need<Label>().Wrap = false;
        var numbers = pill.Add(new Node("numbers"));
        numbers.Hide();
        Label Number(string name) => numbers.Add(Kit.Text(name, "", new(30, 44), default, 26)).Need<Label>();
        var (grade, month, week) = (Number("T_Grade"), Number("T_Month"), Number("T_Week"));
        (time.T_Grade, time.T_Month, time.T_Week) = (grade.Node, month.Node, week.Node);
        date.Add(new DateText(GameDate.YearMonthWeek, grade, month, week));
    }

    /// <summary>The count, three hearts beside it, and the countdown to the next one (or word that they are full).</summary>
    static void Hearts(RoomLayout room, TimeCont time)
    {
        var (y, height) = RoomLayout.Bands.TopBar;
        var pill = room.Canvas.Add(Kit.Panel("hearts", new(218, height), new(241, y), radius: height / 2));
        for (var i = 1; i <= 3; i++)
        {
            var at = new Vec2(-94 + 32 * i, 0);
            pill.Add(Kit.Picture($"heart_empty{i}", "icons/heart-empty", new(34, 34), at));
            time.Heart_Img[i] = pill.Add(Kit.Picture($"heart{i}", "icons/heart", new(34, 34), at));
        }
        time.Heart_T = pill.Add(Kit.Text("Heart_T", "", new(22, 30), new(-92, 0), Theme.SmallText, Theme.Red, bold: true));
        var timer = pill.Add(new Node("Timer_obj") { Size = new(84, 44), Position = new(62, 0) });
        time.Timer_obj = timer;
        time.EventTimer = timer.Add(Kit.Text("EventTimer", "", new(84, 44), default, 26, bold: true));
        time.Time_0_0 = pill.Add(Kit.Text("Time_0_0", "", new(84, 44), new(62, 0), 26, Theme.Red, bold: true).Keyed("1-heartsfull"));
    }

    static Node Text(string name, Vec2 size, Vec2 at, float fontSize = Theme.SmallText, Colour? colour = null) =>
        Kit.Text(name, "", size, at, fontSize, colour, Align.Left, bold: true);

    /// <summary>
    /// The season sign between the small buttons, in two lines: the semester or the vacation above, the count of
    /// lives below; and the study button's cover.
    /// </summary>
    static void Signs(RoomLayout room, TimeCont time)
    {
        var (y, height) = RoomLayout.Bands.SmallButtons;
        var strip = room.Canvas.Add(Kit.Panel("season", new(240, height - 6), new(0, y), radius: 24));
        const float top = 14, bottom = -15;

        var semester = strip.Add(new Node("SemesterGameObj") { Size = new(200, 30), Position = new(0, top) });
        semester.Add(Kit.Picture("book", "icons/study", new(28, 28), new(-52, 0)));
        semester.Add(Kit.Text("semester", "", new(24, 30), new(-24, 0), Theme.SmallText, align: Align.Right, bold: true)).Keyed("1-semester");
        time.T_Semes = semester.Add(Kit.Text("T_Semes", "", new(16, 30), new(-4, 0), Theme.SmallText, bold: true));
        semester.Add(Text("semester2", new(50, 30), new(30, 0))).Keyed("1-semester2");
        time.SemesterGameObj = semester;

        var vacation = strip.Add(new Node("Vacation_T_Obj") { Size = new(200, 30), Position = new(0, top) });
        time.SummerSun = vacation.Add(Kit.Picture("SummerSun", "calendar/sun", new(30, 30), new(-40, 0)));
        time.WinterIce = vacation.Add(Kit.Picture("WinterIce", "calendar/ice", new(30, 30), new(-40, 0)));
        time.Vacation_T = vacation.Add(Text("Vacation_T", new(70, 30), new(16, 0), Theme.SmallText, Theme.Red));
        vacation.Hide();
        time.Vacation_T_Obj = vacation;

        strip.Add(Kit.Picture("rebirth", "icons/rebirth", new(24, 24), new(-66, bottom)));
        strip.Add(Text("rebirth_word", new(62, 28), new(-20, bottom), Theme.MinText)).Keyed("1-rebirth");
        time.T_Rebirth = strip.Add(Kit.Text("T_Rebirth", "", new(30, 28), new(26, bottom), Theme.MinText, bold: true));
        strip.Add(Text("rebirth_times", new(24, 28), new(52, bottom), Theme.MinText)).Keyed("1-rebirth2");

        // In the holidays there are no lectures: the study button is covered and can't be pressed.
        var cover = room.Canvas.Add(Kit.Panel("StudyVacaImg", new(MainScreen.MainScreenButtons.BottomWidth, RoomLayout.Bands.BottomButtons.Height), StudyButtonAt, Colour.Parse("#FFF8EAE0")));
        cover.Add(new TapBlocker());
        cover.Add(Kit.Picture("parasol", "icons/vacation", new(64, 64), new(0, 16)));
        cover.Add(Kit.Text("word", "", new(116, 34), new(0, -36), Theme.SmallText, Theme.Red, bold: true).Keyed("1-vacationcover"));
        cover.Hide();
        time.StudyVacaImg = cover;
    }

    /// <summary>The knock before the rent bill, the vacation picture, the please-graduate notice and the quit confirmation.</summary>
    static void Notices(RoomLayout room, TimeCont time)
    {
        var white = room.Windows.Add(Kit.Backdrop("WhiteObj", colour: Colour.Parse("#FFF8EAEE")));
        white.Add(new TapBlocker());
        white.Add(Kit.Picture("bill", "icons/bill", new(120, 120), new(0, 60)));
        white.Add(Kit.Text("knock", "", new(600, 60), new(0, -40), Theme.TextSize, bold: true).Keyed("1-whitecover"));
        white.Hide();
        time.WhiteObj = white;

        var picture = room.Windows.Add(Kit.Dialog("VacaImageGameobject", new(640, 660)));
        var card = picture.Child("card");
        time.VacaImage_obj = card.Add(Kit.Picture("VacaImage_obj", "", new(600, 520), new(0, 50)));
        time.VacaText = card.Add(Kit.Text("VacaText", "", new(600, 80), new(0, -270), 56, Theme.Red, bold: true));
        time.VacaImage_Sprites = ["calendar/vacation?season=summer", "calendar/vacation?season=winter"];
        picture.Add(new BackbtnManager());
        picture.Hide();
        time.VacaImageGameobject = picture;

        var graduate = room.Windows.Add(Kit.Dialog("PlsGraduate", new(600, 420), "",
            Kit.Picture("cap", "icons/cap", new(110, 110)),
            Kit.Text("title", "", new(520, 50), default, Theme.TitleText, bold: true).Keyed("1-graduatetitle"),
            Kit.Text("text", "", new(520, 80), default, Theme.TextSize).Keyed("1-graduatetext"),
            KeyedButton("go", "1-graduatebtn", new(260, 80), default, "icons/cap")));
        graduate.Child("go").Tap().OnTap(time.PlsGradu_);
        // Put away by the back key, it asks again at the next visit to the room.
        graduate.Add(new BackbtnManager());
        graduate.Hide();
        time.PLSGraudate = graduate;

        var quit = room.Windows.Add(Kit.Dialog("ReallyQuite", new(600, 420), "",
            Kit.Picture("door", "icons/exit", new(96, 96)),
            Kit.Text("title", "", new(520, 50), default, Theme.TitleText, bold: true).Keyed("1-quittitle"),
            Kit.Text("text", "", new(520, 70), default, Theme.TextSize).Keyed("1-quittext"),
            new Node("buttons") { Size = new(540, 84) }));
        var buttons = quit.Child("buttons");
        buttons.Add(KeyedButton("no", "1-quitno", new(250, 80), new(-135, 0), "icons/back", Theme.Energy))
            .Tap().OnTap(time.NoPlaymore);
        buttons.Add(KeyedButton("yes", "1-quityes", new(250, 80), new(135, 0), "icons/exit", Theme.Fun))
            .Tap().OnTap(time.YesQUite);
        quit.Hide();
        time.ReallyQuite = quit;
    }

    /// <summary>A kit button with an icon whose word comes from the text table.</summary>
    public static Node KeyedButton(string name, string key, Vec2 size, Vec2 at, string icon, Colour? colour = null)
    {
        var button = Kit.Button(name, key, size, at, icon, colour);
        button.Child("label").Keyed(key);
        return button;
    }
}
