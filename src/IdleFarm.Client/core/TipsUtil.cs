using System.Collections;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;

namespace IdleFarm.Client;

/// <summary>
/// Short floating text tips: each box shows its text for two seconds, then its background fades over
/// twenty fixed ticks and the box is kept for the next tip. A text already showing is not shown twice.
/// </summary>
public class TipsUtil : Behaviour
{
    public const string BoxTemplate = "Prefabs/tips_go";

    // The box's two named children.
    public const string BackgroundPart = "tips_bg";
    public const string TextPart = "tips_text";

    public List<string> FilterMessage = [];
    public List<string> Message = [];
    public List<SceneObject> Cache = [];

    protected override void OnCreate() => AppData.Instance.tipsUtil = this;

    public void OpenTipBox(string msg)
    {
        if (FilterMessage.Contains(msg))
            return;
        Message.Add(msg);
        while (Message.Count > 0)
        {
            SceneObject box;
            if (Cache.Count > 0)
            {
                box = Cache[0];
                Cache.RemoveAt(0);
                box.SetActive(true);
            }
            else
            {
                box = Templates.Instantiate(BoxTemplate, Object);
            }
            var text = Message[0];
            Background(box).Color = SKColors.White;
            Label(box).Content = text;
            FilterMessage.Add(text);
            StartRoutine(Close(box, text));
            Message.RemoveAt(0);
        }
    }

    // Boxes whose background fades, with the next alpha step (19 down to 0, in twentieths).
    readonly List<(SceneObject Box, int Step)> fading = [];

    IEnumerator Close(SceneObject box, string text)
    {
        yield return Wait.Seconds(2);
        FilterMessage.Remove(text);
        fading.Add((box, 19));
    }

    protected override void OnFixedTick()
    {
        for (var i = 0; i < fading.Count; i++)
        {
            var (box, step) = fading[i];
            Background(box).Color = SKColors.White.WithAlpha((byte)Math.Round(255f * step / 20));
            if (step > 0)
            {
                fading[i] = (box, step - 1);
                continue;
            }
            box.SetActive(false);
            Cache.Add(box);
            fading.RemoveAt(i--);
        }
    }

    static Graphic Background(SceneObject box) =>
        box.Find(BackgroundPart)?.GetComponent<Graphic>() ?? throw new InvalidOperationException($"A tip box needs the child '{BackgroundPart}' with a picture.");

    static Text Label(SceneObject box) =>
        box.Find(TextPart)?.GetComponent<Text>() ?? throw new InvalidOperationException($"A tip box needs the child '{TextPart}' with a text.");
}
