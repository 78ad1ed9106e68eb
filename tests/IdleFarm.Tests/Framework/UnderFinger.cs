using IdleFarm.Engine.Input;
using IdleFarm.Engine.Scene;

namespace IdleFarm.Tests;

/// <summary>What a tap at an object's centre would land on, for checks that a shown thing is really on top.</summary>
static class UnderFinger
{
    /// <summary>The topmost graphic at the object's centre is the object or one of its parts.</summary>
    public static bool IsUnderFinger(this UiDriver driver, SceneObject o)
    {
        for (var hit = driver.Input.Raycast(driver.CentreOf(o))?.Object; hit != null; hit = hit.Parent)
        {
            if (hit == o)
                return true;
        }
        return false;
    }
}
