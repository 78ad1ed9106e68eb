using IdleFarm.Engine.Scene;

namespace IdleFarm.Client;

/// <summary>The first scene of the game: the canvas with its three layers, in drawing order.</summary>
public static class GameScene
{
    /// <summary>Makes "Canvas" with "Normal", "Popup" and "Guide" over the whole screen, guide on top.</summary>
    public static SceneObject BuildCanvas(World world)
    {
        var canvas = world.CreateObject("Canvas");
        canvas.KeepAcrossScenes = true;
        foreach (var layer in new[] { "Normal", "Popup", "Guide" })
            canvas.AddChild(layer).Fill();
        return canvas;
    }
}
