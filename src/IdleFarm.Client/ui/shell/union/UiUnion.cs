using Vk;

namespace IdleFarm.Client;

/// <summary>The union screen: a board that nothing in the game opens yet.</summary>
public partial class UiUnion : UiBase
{
}
