namespace BeanToCup.Engine;

/// <summary>The pages that the game can open in the player's browser.</summary>
public interface IPages
{
    void OpenPrivacyPolicy();

    void OpenTerms();

    void OpenStorePage();
}
