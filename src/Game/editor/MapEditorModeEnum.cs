namespace MapEditor.Enum;

/// <summary>The editor's modes, in the order the mode button cycles them.</summary>
public enum MapEditorModeEnum
{
    Initialize = 0,
    Building = 1,
    Assets = 2,
    Show = 3,
}
