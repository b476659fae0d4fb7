namespace Kesmar.Enum;

/// <summary>Which queue of the rival's scheduler takes a behaviour: the cut-in, the normal, or the held one.</summary>
public enum NextTrigger
{
    Immediate,
    Queue,
    Prediction,
}
