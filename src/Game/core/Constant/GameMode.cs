namespace Game.Enum;

/// <summary>The mode of play the current scene belongs to.</summary>
public enum GameMode
{
    Title = 0,
    Area = 1,
    Tower = 2,
    EditorMap = 3,
}
