namespace IdleFarm.Client;

/// <summary>The union screen's view model; it holds nothing yet.</summary>
public class VmUnion : UiModeBase
{
}
