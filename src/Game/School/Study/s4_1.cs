using EightTerms.Game.Core.Buff;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.DevTools;
using EightTerms.Game.Core.Effects;
using EightTerms.Game.Core.MainScreen;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.School.Bills;
using EightTerms.Game.School.Jobs;
using EightTerms.Platform.Animation;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.School.Study;

/// <summary>The lecture and exam chooser: it counts the week, sets its activity, shows the progress panel and plays day 1.</summary>
public sealed class s4_1 : Component
{
    /// <summary>"Q_StudyN": lecture and exam weeks started, for the study quest; a new life keeps it.</summary>
    public static int Q_StudyN;

    public s4_2? s4_2;
    public scenecontroll_3? scenecontroll_3;

    /// <summary>The good day's sparkles, and where their copies go.</summary>
    public Template? EventParticle;
    public Node? ParticleParent, _EventParticle;
    public Study_TextCont? Study_TextCont;

    public override void OnLoad()
    {
        DebugManager.Write("FeeConfirm" + FeeCont.FeeConfirm.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Q_StudyN = Prefs.GetInt("Q_StudyN");
        if (s4_2 is not null)
        {
            s4_2.study_int = 0;
            s4_2.Dress(Prefs);
        }
        TimeBuff.Buffer_N = Prefs.GetInt("Buffer_N");
        TimeCont.OneMonth = Prefs.GetInt("OneMonth");
        TimeCont.OneWeek = Prefs.GetInt("OneWeek");
        s2_5.ptj_date = 1;
        StudyDay.SetLength();
    }

    public override void OnFrame() => s4_2?.ShowDate();

    public void study() => Lecture(1);
    public void study2() => Lecture(2);
    public void study3() => Lecture(3);
    public void study4() => Lecture(4);

    void Lecture(int k)
    {
        CountWeek();
        S2_4.PartTime_N = 12 + k;
        if (s4_2 is null)
            return;
        s4_2.study_int = k + 1;
        SwitchPanels();
        s2_5.rand = Random.Range(0, 2);
        var pair = s4_2.Pair(k);
        if (s2_5.rand == 0)
        {
            s4_2.Play(pair[0]);
            Core.Money.Money.Write(Prefs);
            Prefs.Save();
        }
        else
        {
            Sparkle();
            s4_2.Play(pair[1]);
        }
        After(S2_4.AlbaTime, n_nothing);
    }

    public void exam()
    {
        s4_2?.Play(s4_2.exam);
        After(S2_4.AlbaTime, n_nothing);
        S2_4.PartTime_N = 12;
        if (s4_2 is not null)
            s4_2.study_int = 1;
        SwitchPanels();
        CountWeek();
    }

    /// <summary>Day 2, by what the panel is playing.</summary>
    public void n_nothing() => s4_2?.NextDay();

    public void GoBack()
    {
        Engine.LoadScene(Scenes.Names.Room);
        scene_controll_2.load_num = 2;
    }

    public void Btn_AlbaText() => Study_TextCont?.TextStart();

    void CountWeek()
    {
        Q_StudyN++;
        Prefs.SetInt("Q_StudyN", Q_StudyN);
    }

    void SwitchPanels()
    {
        scenecontroll_3?.s4_1?.Hide();
        scenecontroll_3?.s4_2?.Show();
    }

    void Sparkle()
    {
        if (ButtonCont.Particle_int == 1 || EventParticle is null || ParticleParent is null)
            return;
        _EventParticle = EventParticle.CopyAtLocal(ParticleParent);
    }
}

/// <summary>The length of a day of the study week, worked out again when the week or its diary starts.</summary>
public static class StudyDay
{
    public static void SetLength()
    {
        S2_4.AlbaTime = 4 - 4 * S2_4.BonusTime;
        if (TimeBuff.Buffer_N == 1)
            S2_4.AlbaTime *= 0.3f;
    }
}
