using IdleFarm.Engine.Scene;

namespace Vk;

/// <summary>A marker behaviour for a choice point of an action chain; the chain itself decides, so it does nothing.</summary>
public class CActionSel : Behaviour;
