namespace IdleFarm.Client;

/// <summary>A list wrapped in an object, for JSON files whose top level must be an object.</summary>
public class Serialization<T>
{
    public List<T> target = [];

    public Serialization()
    {
    }

    public Serialization(List<T> target) => this.target = target;

    public List<T> ToList() => target;
}
