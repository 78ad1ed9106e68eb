namespace Vk;

/// <summary>A plain manager object, made on first use and kept until <see cref="Destroy"/>.</summary>
public class Singleton<T>
    where T : Singleton<T>, new()
{
    static T? _Instance;

    public bool IsInit { get; private set; }

    public static T Instance
    {
        get
        {
            if (_Instance is null)
            {
                _Instance = new T();
                _Instance.Init();
            }
            return _Instance;
        }
    }

    public void Init()
    {
        if (IsInit)
            return;
        IsInit = true;
        SelfInit();
    }

    /// <summary>Forgets the instance; the next <see cref="Instance"/> makes a fresh one.</summary>
    public static void Destroy() => _Instance = null;

    protected virtual void SelfInit()
    {
    }
}
