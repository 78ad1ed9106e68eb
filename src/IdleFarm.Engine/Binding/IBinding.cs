namespace IdleFarm.Engine.Binding;

/// <summary>One live link between a view member and a view model.</summary>
internal interface IBinding
{
    void Bind(object? dataContext);

    void Unbind();
}
