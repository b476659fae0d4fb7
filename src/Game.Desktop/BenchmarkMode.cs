namespace Game.Desktop;

/// <summary>The program's timing modes, each one switch; see <see cref="ProgramOptions"/>.</summary>
public enum BenchmarkMode
{
    /// <summary>A run of the game.</summary>
    None,

    /// <summary>--bench-draw: the drawing benchmark's grid of sprites and lines of text.</summary>
    Draw,

    /// <summary>--bench-draw-levels: the drawing benchmark replaying the sprites of the largest shipped levels.</summary>
    DrawLevels,

    /// <summary>--bench-start: our first interactive title frame against a bare first frame, in interleaved runs.</summary>
    Start,

    /// <summary>--time-level-frames: with --area and --level, the periods of the level's first frames against their median.</summary>
    LevelFrames,

    /// <summary>--time-first-title-frame: one run of the start-up benchmark's side of ours.</summary>
    FirstTitleFrame,

    /// <summary>--time-bare-first-frame: one run of the start-up benchmark's bare side.</summary>
    BareFirstFrame,
}
