using Pizza.Desktop;
using Pizza.Robot;
using Pizza.Robot.Gallery;

const string Usage = """
    usage: robot gallery [NAME] [--shots DIR] [--size 540x960]
             With NAME alone, opens that exhibit to try by hand. Otherwise tours the exhibits whose names start with NAME.
    """;

try
{
    return args switch
    {
        ["gallery", .. var rest] => GalleryCommand.Run(new(rest, "--shots", "--size")),
        _ => throw new UsageException(Usage),
    };
}
catch (Exception problem) when (problem is UsageException or HostException)
{
    Console.Error.WriteLine(problem.Message);
    return problem is UsageException ? 2 : 1;
}
