using IdleFarm.Engine.Scene;

namespace IdleFarm.Client;

/// <summary>A holder of visit-message rows that no screen uses.</summary>
public class UiFriendMsg : Behaviour
{
    public List<UiItemFriendMsg> LisItem = [];
}
