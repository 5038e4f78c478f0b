namespace UIScreenManager;

public sealed partial class UIManager
{
    /// <summary>How a screen comes in and goes out; the run operations call the action when done.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1715", Justification = "The screen interfaces keep their established names.")]
    public interface UScreenAnimation
    {
        void PrepareForInAnimation(UScreen screen, DataBundle? bundle);

        void PrepareForOutAnimation(UScreen screen, DataBundle? bundle);

        void RunScreenInAnimation(UScreen screen, DataBundle? bundle, Action? action);

        void RunScreenOutAnimation(UScreen screen, DataBundle? bundle, Action? action);
    }
}
