/*
 * Swaps the sprite of the image on its object through a repeating timer. The play methods go
 * through Begin, which clears the counters, stores the settings and starts the timer; Playing then
 * advances the shared SpriteCur and CountPlay and cancels the timer once a limit is met.
 */
using System.Numerics;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;

namespace IdleFarm.Client;

/// <summary>Plays sprites on its object's image at a rate: once, a number of passes, for a time, or looping.</summary>
public class SprPlayer : Behaviour
{
    const string Call = "Playing";

    public Sprite[] SpriteAnims = [];
    public float Speed = 10;
    public float TimeLen = 1;

    /// <summary>Passes to play; 0 plays for <see cref="TimeCount"/> seconds instead.</summary>
    public int CountPlayMax = 1;
    public bool PlayOnStart = true;
    public bool Loop;
    public bool bPlaying;
    public float TimeCount;
    public float TimeStep;
    public int SpriteCur;
    public int CountPlay;

    protected override void OnStart() => PlayNormal();

    public void PlayOnce(float speed) => Begin(speed, 1, false);

    public void PlayByCount(float speed, int count) => Begin(speed, count, false);

    public void PlayByTime(float length, float speed)
    {
        // Set before Begin, which shows the first sprite at once and already checks this limit.
        TimeCount = length;
        Begin(speed, 0, false);
    }

    public void PlayLoop(float speed) => Begin(speed, CountPlayMax, true);

    void Begin(float speed, int count, bool loop)
    {
        ResetData();
        // Must follow ResetData, which clears Loop.
        Loop = loop;
        Speed = speed;
        CountPlayMax = count;
        PlayNormal();
    }

    public void PlayNormal()
    {
        Playing();
        // The first sprite is already up, so the timer waits one interval: at Speed 10, 0.1
        // seconds.
        InvokeRepeating(Call, Playing, 1 / Speed, 1 / Speed);
    }

    void Playing()
    {
        if (SpriteAnims.Length == 0)
            return;
        if (Object.GetComponent<Image>() is { } image)
            image.Sprite = SpriteAnims[SpriteCur];
        SpriteCur++;
        // With four sprites the fourth call wraps SpriteCur to 0 and completes a pass; PlayOnce
        // stops there, with the last sprite still showing.
        if (SpriteCur >= SpriteAnims.Length)
        {
            SpriteCur = 0;
            CountPlay++;
        }
        if (Loop)
            return;
        var timedOut = CountPlayMax == 0 && SpriteCur * (CountPlay + 1) / Speed > TimeCount;
        if ((CountPlayMax != 0 && CountPlay >= CountPlayMax) || timedOut)
            Restore();
    }

    /// <summary>
    /// Stops the timer only; the picture and counters stay as they are.
    /// </summary>
    public void Restore() => CancelInvoke(Call);

    public void ResetData()
    {
        SpriteCur = 0;
        CountPlay = 0;
        Loop = false;
    }

    public void SetScale(float size) => Object.Scale = new Vector2(size, size);
}
