/*
 * Picks a command by the first word of the command line and returns its exit code to the shell.
 * The words after it usually become an Arguments object built with the options that the command
 * knows, so an unknown option is refused before the command starts. Usage and host errors end here
 * as a message on standard error, while other exceptions pass through.
 */
using Pizza.Desktop;
using Pizza.Robot;
using Pizza.Robot.Bench;
using Pizza.Robot.Gallery;
using Pizza.Robot.Play;

const string Usage = """
    usage: robot play --days N|--orders N [--seed S] [--style good|sloppy|burn] [--ads watch|close-early|refuse] [--thrifty]
                      [--data DIR] [--window] [--shots DIR] [--size 540x960] [--language japanese|chinese-simplified]
           robot monkey --frames N [--seed S] [--data DIR] [--shots DIR]
           robot crash --kills N [--seed S] [--data DIR]
           robot bench [start|first|memory|engine|day|fullest|town]
           robot gallery [NAME] [--shots DIR] [--size 540x960]
             With NAME alone, opens that exhibit to try by hand. Otherwise tours the exhibits whose names start with NAME.
    """;

try
{
    // The words "victim" and FirstDay.Command work but are absent from the usage text.
    // FirstDay.Measure starts this program again with the latter.
    return args switch
    {
        ["play", .. var rest] => PlayCommand.Play(
            new(rest, "--days", "--orders", "--seed", "--style", "--ads", "--thrifty",
                "--data", "--window", "--shots", "--size", "--language")),
        ["monkey", .. var rest] => PlayCommand.Monkey(new(rest, "--frames", "--seed", "--data", "--shots")),
        ["crash", .. var rest] => CrashCommand.Run(new(rest, "--kills", "--seed", "--data")),
        ["victim", .. var rest] => CrashCommand.Victim(new(rest, "--seed", "--data")),
        [FirstDay.Command] => FirstDay.Play(),
        ["bench", .. var rest] => BenchCommand.Run(new Arguments(rest).Subject),
        ["gallery", .. var rest] => GalleryCommand.Run(new(rest, "--shots", "--size")),
        _ => throw new UsageException(Usage),
    };
}
catch (Exception problem) when (problem is UsageException or HostException)
{
    Console.Error.WriteLine(problem.Message);
    // A wrong command line gives 2, a failed host 1.
    return problem is UsageException ? 2 : 1;
}
