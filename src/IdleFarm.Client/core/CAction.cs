using IdleFarm.Client;
using IdleFarm.Engine.Diagnostics;

namespace Vk;

/// <summary>One step of an action chain, on its own object: active while it runs, naming its successor when it ends.</summary>
public class CAction : MyMonoBehavior
{
    /// <summary>The possible next actions; entry 0 is the plain successor.</summary>
    public CAction[]? ActionNexts;

    protected override void MyLateUpdate()
    {
    }

    protected override void MyOnDisable()
    {
    }

    public virtual void OnEnter()
    {
        Object.SetActive(true);
        Log.Info("开始执行事件" + GetType().FullName);
    }

    public virtual void OnLeave(int idnex)
    {
        Object.SetActive(false);
        HandOnLeave(idnex);
    }

    public virtual void OnLeave() => OnLeave(0);

    /// <summary>Announces the next action to whoever runs the chain.</summary>
    public virtual void HandOnLeave(int index)
    {
        if (ActionNexts is not { } nexts || index < 0 || index >= nexts.Length)
            throw new InvalidOperationException($"{GetType().Name} has no next action {index}.");
        EventCenter.Broadcast(EventType.ActionEnd, nexts[index]);
    }

    public void SetActionNext(CAction[] actions) => ActionNexts = actions;
}
