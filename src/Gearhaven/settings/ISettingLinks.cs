namespace Gearhaven.Settings;

/// <summary>The outside pages and services the settings' link buttons open (the store script provides them).</summary>
public interface ISettingLinks
{
    void SocialSharing();

    void ReviewGame();

    void PrivacyPolicy();

    void Support();

    void Help();

    void SocialMediaPage(string url);
}
