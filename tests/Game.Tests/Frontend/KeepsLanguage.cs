using Game.Frontend;

namespace Game.Tests.Frontend;

/// <summary>Base of tests that set the run's language: it is put back afterwards, as the other tests expect it.</summary>
public abstract class KeepsLanguage : IDisposable
{
    private readonly Language _saved = LanguageManager.mLanguage;

    public void Dispose()
    {
        LanguageManager.mLanguage = _saved;
        GC.SuppressFinalize(this);
    }
}
