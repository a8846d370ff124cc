/*
 * Runs the developer command named by the first argument and ends the process with the exit code
 * that command returns. The words after the name go to the command unparsed, so each one checks
 * its own options.
 */
using EightTerms.Dev.Replay;
using EightTerms.Dev.Sheets;

// The developer's tools: ./dev COMMAND …
var content = Path.Combine(AppContext.BaseDirectory, "content");
// The name must match exactly, and what follows may be empty: "replay" alone still reaches
// ReplayCommand, which prints its own usage. No arguments at all, or an unknown name, falls to the
// last arm.
return args switch
{
    // Sheets read the working tree, so that an artist sees a change without building.
    ["sheet", .. var rest] => ContactSheet.Run(Path.GetFullPath(Directory.Exists("content/art") ? "content/art" : Path.Combine(content, "art")), rest),
    ["replay", .. var rest] => ReplayCommand.Run(rest),
    ["sound", .. var rest] => EightTerms.Dev.SoundTool.Run(rest),
    ["soak", .. var rest] => EightTerms.Dev.Soak.SoakCommand.Run(rest),
    ["bench", .. var rest] => EightTerms.Dev.Bench.BenchCommand.Run(rest, Path.Combine(content, "art")),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        usage: ./dev COMMAND
          sheet [SET|ID …] FILE.png   a labelled contact sheet; without arguments, the sets
          replay SCRIPT [--data DIR] [--seed N] [--window] [--size WxH]
                                      plays the game from the logos on a virtual clock
          sound NAME FILE.wav | sound --all DIR
                                      renders scores to listen to, with their peaks
          bench                       the performance figures beside a bare window's
          soak [--seeds N] [--actions N] [--from new|midlife|rich|late] [--seed S] [--first S] [--jobs N]
                                      random play from new, mid-life and rich saves, checking what must hold
        """);
    // The same code ReplayCommand gives for bad arguments, apart from its 1 for a failed script.
    return 2;
}
