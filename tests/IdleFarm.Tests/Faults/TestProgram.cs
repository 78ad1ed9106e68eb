namespace IdleFarm.Tests.Faults;

/// <summary>The test assembly run as a program: the child processes of the kill test.</summary>
public static class TestProgram
{
    public static int Main(string[] args) => args switch
    {
        [SaveLoop.Command, var client, var server, var first] => SaveLoop.Run(client, server, int.Parse(first, System.Globalization.CultureInfo.InvariantCulture)).GetAwaiter().GetResult(),
        _ => 2,
    };
}
