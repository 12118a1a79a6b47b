namespace Logic;

public interface IProgressEvaluator
{
    /// <summary>Every frame, with the seconds of rubbing that the frame is worth.</summary>
    event Action<float>? OnEvaluate;
}
