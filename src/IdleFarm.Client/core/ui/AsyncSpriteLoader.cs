using IdleFarm.Client;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;

namespace Vk;

/// <summary>A bindable picture: setting <see cref="SpriteName"/> to an address loads that picture into the image.</summary>
public class AsyncSpriteLoader : Behaviour
{
    public Image? mImage;
    public string? spriteName;

    public string? SpriteName
    {
        get => spriteName;
        set
        {
            if (value == null || value == spriteName)
                return;
            spriteName = value;
            // Asked even without an image, which the resource manager logs.
            ResManager.Instance.ChangeImageSprite(mImage ?? Object.GetComponent<Image>(), value);
        }
    }
}
