namespace IdleFarm.Client;

/// <summary>One feeding row: the feeding record of its land.</summary>
public class VmItemAddFood : UiModeBase
{
    public ItemAddFood mItem = new();

    public void OnItemClick()
    {
    }
}
