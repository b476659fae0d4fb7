using Engine.Hosting;
using Engine.Timing;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

/// <summary>
/// A headless host with an empty scene "T" loaded (one frame has run). Tweens created by the test between frames
/// count their time from the last frame, so <c>RunFrames(30)</c> afterwards is half a second of a tween.
/// </summary>
internal sealed class TweenScene : IDisposable
{
    public const float FrameTime = 1f / 60f;

    public TweenScene()
    {
        Host = new HeadlessHost(new HeadlessHostOptions { FrameTime = FrameTime });
        Host.Runtime.Scenes.Register("T", static _ => { });
        Host.LoadScene("T");
    }

    public HeadlessHost Host { get; }

    public GameClock Clock => Host.Runtime.Clock;

    public TweenRunner Tweens => Host.Runtime.Tweens;

    public void RunFrames(int frames) => Host.RunFrames(frames);

    /// <summary>Runs frames of this many seconds (at 60 frames per second).</summary>
    public void RunSeconds(float seconds) => Host.RunFrames((int)MathF.Round(seconds / FrameTime));

    public void Dispose() => Host.Dispose();
}
