namespace Module.General;

/// <summary>A component of a pooled copy that is reset whenever the copy is handed out.</summary>
public interface IResettable
{
    void ResetSettings();
}
