/*
 * Declares the calls for showing and hiding a screen: UIManagerExtension makes the Prepare call
 * first, then the matching Run call, and IsScreenActive tells others, such as the back-key checks,
 * whether it is shown.
 */
namespace UIScreenManager;

public sealed partial class UIManager
{
    /// <summary>A screen the framework can show and hide.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1715", Justification = "The screen interfaces keep their established names.")]
    public interface UScreen
    {
        void PrepareForInAnimation(DataBundle? bundle);

        void PrepareForOutAnimation(DataBundle? bundle);

        void RunScreenInAnimation(DataBundle? bundle, Action? action);

        void RunScreenOutAnimation(DataBundle? bundle, Action? action);

        bool IsScreenActive();
    }
}
