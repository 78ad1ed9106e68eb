/*
 * Steps mCurFrame through SpriteFrames from OnTick while IsPlaying is set, and shows each frame
 * through SetSprite. The control methods only change the shared flags and frame index, so playback
 * starts, turns or halts at the next tick.
 */
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;

namespace IdleFarm.Client;

/// <summary>Plays a list of sprites on the image of its object, forwards or backwards, once or looping.</summary>
public class UGUISpriteAnimation : Behaviour
{
    public int mCurFrame;
    public float mDelta;
    public float FPS = 5;
    public List<Sprite> SpriteFrames = [];
    public bool IsPlaying;
    public bool Foward = true;
    public bool AutoPlay;
    public bool Loop;

    public int FrameCount => SpriteFrames.Count;

    Image? Picture => Object.GetComponent<Image>();

    protected override void OnStart()
    {
        if (AutoPlay)
            Play();
        else
            IsPlaying = false;
    }

    /// <summary>
    /// Continues from mCurFrame; Rewind is the way to start again at frame 0.
    /// </summary>
    public void Play()
    {
        if (Picture is { } image)
            image.Enabled = true;
        IsPlaying = true;
        Foward = true;
    }

    /// <summary>
    /// Starts from mCurFrame too, so at frame 0 without Loop the first step ends playback.
    /// </summary>
    public void PlayReverse()
    {
        IsPlaying = true;
        Foward = false;
    }

    public void Pause() => IsPlaying = false;

    public void Resume() => IsPlaying = true;

    public void Stop()
    {
        mCurFrame = 0;
        SetSprite(0);
        IsPlaying = false;
    }

    public void Rewind()
    {
        mCurFrame = 0;
        SetSprite(0);
        Play();
    }

    public void Hide()
    {
        if (Picture is { } image)
            image.Enabled = false;
    }

    public void SetSprite(int index)
    {
        // An index outside the list leaves the picture unchanged, which lets Stop and Rewind run
        // on an empty list.
        if (Picture is { } image && index >= 0 && index < SpriteFrames.Count)
            image.Sprite = SpriteFrames[index];
    }

    protected override void OnTick()
    {
        if (!IsPlaying || FrameCount == 0)
            return;
        mDelta += World.Time.DeltaTime;
        if (mDelta <= 1 / FPS)
            return;
        // Drops the time beyond the interval, so a slow tick advances one frame at most.
        mDelta = 0;
        mCurFrame += Foward ? 1 : -1;
        // With three frames, stepping on from 2 gives 3: looping wraps to 0, otherwise the index
        // returns to 2 and playback stops.
        if (mCurFrame >= FrameCount)
        {
            if (!Loop)
            {
                mCurFrame = FrameCount - 1;
                IsPlaying = false;
                return;
            }
            mCurFrame = 0;
        }
        else if (mCurFrame < 0)
        {
            if (!Loop)
            {
                mCurFrame = 0;
                IsPlaying = false;
                return;
            }
            mCurFrame = FrameCount - 1;
        }
        SetSprite(mCurFrame);
    }
}
