namespace Kesmar.Enum;

/// <summary>Where the rival's lines show: a bubble beside it, or a caption.</summary>
public enum SayBoxMode
{
    Dialog,
    Caption,
}
