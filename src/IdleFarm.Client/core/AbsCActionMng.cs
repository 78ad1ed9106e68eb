/*
 * Keeps one action object per type and drives them through the ActionEnd event. SetSequnce first
 * lets the subclass link its actions in AddSequnce, then enters the starting one; from then on
 * each ActionEnd event brings an action to OnActionEnd, which enters it. The links live in the
 * actions themselves, and the listener is held from waking until destruction.
 */
using IdleFarm.Client;

namespace Vk;

/// <summary>
/// Runs a chain of actions: makes each action's object on demand as its child, links them, and
/// begins the next one whenever an action ends.
/// </summary>
public abstract class AbsCActionMng<T> : MonoSingleton<T>
    where T : AbsCActionMng<T>
{
    public const string PathAction = "Prefab/Action/";

    /// <summary>
    /// Keyed by the type's full name, so every link that names a type reaches the same action
    /// object.
    /// </summary>
    public Dictionary<string, CAction> _UIDict = [];
    CallBack<CAction>? listener;

    protected override void MyAwake()
    {
        base.MyAwake();
        // An instance that is not the registered one stops here without listening; otherwise each
        // event would enter its action twice.
        if (!IsRegisteredInstance)
            return;
        // Clears children already present, so that actions come only from GetAction. The loop
        // walks a copy because destroying a child can change the list.
        foreach (var child in Object.Children.ToArray())
            World.DestroyNow(child);
        // Kept in a field so that MyOnDestroy can remove the very delegate that was added.
        listener = OnActionEnd;
        EventCenter.AddListener(EventType.ActionEnd, listener);
    }

    protected override void MyOnDestroy()
    {
        // A manager that is gone must not go on starting actions.
        if (listener != null)
            EventCenter.RemoveListener(EventType.ActionEnd, listener);
        listener = null;
        base.MyOnDestroy();
    }

    /// <summary>Where a subclass links its actions.</summary>
    public virtual void AddSequnce()
    {
    }

    public CAction GetAction<X>()
        where X : CAction, new()
    {
        var key = typeof(X).FullName!;
        if (!_UIDict.TryGetValue(key, out var action))
        {
            var holder = Object.AddChild(typeof(X).Name);
            // The holder is inactive before the component is added, and nothing in this class
            // activates it.
            holder.SetActive(false);
            action = holder.AddComponent<X>();
            _UIDict[key] = action;
        }
        return action;
    }

    public void SetNextAction<X, Y>()
        where X : CAction, new()
        where Y : CAction, new() => GetAction<X>().SetActionNext([GetAction<Y>()]);

    public void SetNextAction<X>(CAction[] actions)
        where X : CAction, new() => GetAction<X>().SetActionNext(actions);

    /// <summary>
    /// Hands over the candidates in the order of the type arguments; this class does not choose
    /// between them.
    /// </summary>
    public void SetNextSelAction<X, Y, Z>()
        where X : CAction, new()
        where Y : CAction, new()
        where Z : CAction, new() => GetAction<X>().SetActionNext([GetAction<Y>(), GetAction<Z>()]);

    public void SetNextSelAction<X, Y, Z, W>()
        where X : CAction, new()
        where Y : CAction, new()
        where Z : CAction, new()
        where W : CAction, new() => GetAction<X>().SetActionNext([GetAction<Y>(), GetAction<Z>(), GetAction<W>()]);

    public void SetSequnce<X>()
        where X : CAction, new()
    {
        // Linking comes before entering, because an action that ends at once already needs its
        // successor.
        AddSequnce();
        GetAction<X>().OnEnter();
    }

    /// <summary>
    /// The action received is the one entered, so whoever raises ActionEnd must pass the action to
    /// begin, not the one that finished.
    /// </summary>
    public void OnActionEnd(CAction action)
    {
        ArgumentNullException.ThrowIfNull(action);
        action.OnEnter();
    }
}
