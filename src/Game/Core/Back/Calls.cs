namespace EightTerms.Game.Core.Back;

// What the back key and the result windows ask of the windows' owners. Each owner's component implements its
// interface; the back key finds it among the shown components of the scene, and a scene without it is passed over.

/// <summary>The main screen's windows.</summary>
public interface IMainScreenCalls
{
    void VacaResultOnlyClose();
    void CloesSpceUp();
    void GradudeathmoneyClose();
    void GivemoneyClose();
    void GetCoins();

    /// <summary>The stress and money texts of a trip's result.</summary>
    void VacaResultClose();

    /// <summary>Counts a TOEIC test or contest for the quests.</summary>
    void SpecupQuestNPlus();
}

/// <summary>The calendar.</summary>
public interface ICalendarCalls
{
    void CalendarStart();
    void GraduateEnding();

    /// <summary>Spends the heart of the TOEIC test, and of the contest, once its result shows.</summary>
    void ToeicEventbutton();
    void ContestEventbutton();
}

/// <summary>The tuition and rent bills.</summary>
public interface IBillCalls
{
    void CloseFeeReport();
    void CloseMonthreport();
}

/// <summary>The report card.</summary>
public interface IReportCalls
{
    void report();
    void AllscreenExit();
    void ScoreExit();
}

/// <summary>The mishaps of the album.</summary>
public interface ISuddenEventCalls
{
    void AdsBtn();
    void SavaDehat_Num();
}

/// <summary>The trips abroad.</summary>
public interface ITripCalls
{
    void ResltwinOnlyClose();
    void ResltwinClose();
}

/// <summary>The graduation ending.</summary>
public interface IGraduationCalls
{
    void CloseScene();
}

/// <summary>The TOEIC test and the contest: the texts and prize of their result.</summary>
public interface ISpecUpCalls
{
    void SpecUpClose();
}

/// <summary>The talk box, whose trip offer is put away when the trip's result shows.</summary>
public interface ITalkCalls
{
    void SetfalseYelloImg();
}

/// <summary>The OK of the job week's result panel.</summary>
public interface IJobResultCalls
{
    void result_panel_btn();
}

/// <summary>The way out of the lecture and exam week.</summary>
public interface IStudyResultCalls
{
    /// <summary>The progress panel's way back to the room.</summary>
    void btn_back();

    /// <summary>Ends the week and saves it.</summary>
    void Save();
}
