/*
 * Builds the job week out of parts that hold references to one another. The manager, stat bars and
 * diary come first because the chooser takes them; the work panel is then linked to the chooser
 * and the bars, and the manager receives the finished windows. The texts are loaded once and
 * shared.
 */
using EightTerms.Game.School.Jobs;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Scenes;

/// <summary>The part-time job week: the chooser, then seven days at the chosen job, then the week's pay.</summary>
public static class JobScene
{
    public static void Build(Scene scene)
    {
        var texts = JobTexts.Load(scene.Engine);
        scene.Add(Kit.Backdrop("backdrop", "jobs/backdrop"));
        var manager = scene.Add("PtjManager").Add(new PtjManager());
        // TopBar hands out the month and week that the work panel needs, so it has to run before
        // WorkPanel.
        JobWindows.TopBar(scene, manager, out var month, out var week);
        var bars = JobWindows.StatBars(scene);
        var diary = scene.Add("AlbaTextCont").Add(new AlbaTextCont { Lines = texts.Diary });
        var chooser = scene.Add("S2_4").Add(new S2_4 { _PtjManager = manager, _Alba_BarCont = bars, _AlbaTextCont = diary });
        var choosing = JobWindows.Chooser(scene, texts, chooser, bars, manager);
        var work = JobWindows.WorkPanel(scene, texts, month, week, diary);
        work.Node.Add(new AudioSource());
        work.sound = work.Node.Get<AudioSource>();
        work.alba_barCont = bars;
        // Set afterwards, since the work panel is built later than the chooser.
        chooser.s2_5 = work;
        var result = JobWindows.Result(texts, work, work.Node);
        JobWindows.Cash(scene, texts, manager);
        (manager.scene_2_4, manager.scene_2_5, manager.result_panel, manager.work) = (choosing, work.Node, result, work);
        work.Node.Hide();
        Core.Ads.AdButtons.BuildJob(scene, chooser);
    }
}
