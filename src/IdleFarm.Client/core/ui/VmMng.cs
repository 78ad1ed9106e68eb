namespace IdleFarm.Client;

/// <summary>A holder that makes its view model when it is made; the registry keeps its own fields instead.</summary>
public class VmMng<T>
    where T : new()
{
    public T field = new();
}
