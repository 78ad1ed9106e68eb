using Xunit;

namespace IdleFarm.Tests;

/// <summary>Tables of cases built once: each named road, screen or route with every value of a set of faults.</summary>
public static class TheoryTables
{
    public static TheoryData<string, T> EachWithEvery<T>(IEnumerable<string> names)
        where T : struct, Enum
    {
        var cases = new TheoryData<string, T>();
        foreach (var name in names)
        {
            foreach (var value in Enum.GetValues<T>())
                cases.Add(name, value);
        }
        return cases;
    }
}
