using IdleFarm.Engine.Scene;

namespace Vk;

/// <summary>
/// Base of the game's behaviours: the engine's callbacks are sealed here and only forward to the
/// hooks, so a subclass overrides a hook and never a callback.
/// </summary>
public abstract class MyMonoBehavior : Behaviour
{
    protected sealed override void OnCreate()
    {
        if (AwakeDue)
            MyAwake();
    }

    protected sealed override void OnStart() => MyStart();

    protected sealed override void OnEnable() => MyOnEnable();

    [ForwardsHook(nameof(MyFixedUpdate))]
    protected sealed override void OnFixedTick() => MyFixedUpdate();

    [ForwardsHook(nameof(MyUpdate))]
    protected sealed override void OnTick() => MyUpdate();

    [ForwardsHook(nameof(MyLateUpdate))]
    protected sealed override void OnLateTick() => MyLateUpdate();

    protected sealed override void OnDisable() => MyOnDisable();

    protected sealed override void OnDestroy() => MyOnDestroy();

    /// <summary>False where the creation hook already ran by hand (a screen set up before it was ever shown).</summary>
    private protected virtual bool AwakeDue => true;

    protected virtual void MyAwake()
    {
    }

    protected virtual void MyStart()
    {
    }

    protected virtual void MyOnEnable()
    {
    }

    protected virtual void MyFixedUpdate()
    {
    }

    protected virtual void MyUpdate()
    {
    }

    protected virtual void MyLateUpdate()
    {
    }

    protected virtual void MyOnDisable()
    {
    }

    protected virtual void MyOnDestroy()
    {
    }
}
