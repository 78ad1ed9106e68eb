namespace IdleFarm.Client.Windows;

/// <summary>A sprite-sheet material resource: its starting frame layout, until the land list sets the crop's.</summary>
public sealed class MaterialFile
{
    public string shader = "SpriteSheet";
    public int h = 1;
    public int v = 1;
    public int speed;
}
