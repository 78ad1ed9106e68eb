namespace IdleFarm.Bench;

/// <summary>Two list lengths measured in turns: short rounds of each, after a round of each left out.</summary>
static class ListTurns
{
    const int Rounds = 10;

    /// <summary><paramref name="frames"/> frames of each; <paramref name="few"/> and <paramref name="many"/> measure the number of frames given into the samples given.</summary>
    public static (Samples Few, Samples Many) Measure(Action<int, Samples> few, Action<int, Samples> many, int frames)
    {
        var (fewSamples, manySamples) = (new Samples(frames), new Samples(frames));
        // A round of each left out: the frame's code reaches its optimised form during the first turn,
        // which would otherwise weigh on whichever list goes first.
        few(frames / Rounds, new Samples(frames));
        many(frames / Rounds, new Samples(frames));
        for (var round = 0; round < Rounds; round++)
        {
            few(frames / Rounds, fewSamples);
            many(frames / Rounds, manySamples);
        }
        return (fewSamples, manySamples);
    }
}
