using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Savegame;
using Tarnel.Game.Savegame.Files;

namespace Tarnel.Game.Debug.Saves;

/// <summary>Holds a debug run back until the developer has said which savegame it starts from, and puts that one on the disk.</summary>
public sealed class SavegameChooser(SavegamePathResolver? pathResolver, SavegameSaver? savegameSaver)
{
    private readonly SavegamePathResolver _paths = pathResolver.OrThrowArgumentNull(nameof(pathResolver));
    private readonly SavegameSaver _saver = savegameSaver.OrThrowArgumentNull(nameof(savegameSaver));
    private readonly ReactiveProperty<bool> _hasDecided = new(false);

    /// <summary>Fires once, also for those who ask after the decision.</summary>
    public IObservable<Unit> OnSavegameLoadDecisionCompleted() => _hasDecided.IfTrue().Take(1).AsUnit();

    public void KeepLocalSavegame() => _hasDecided.Value = true;

    public void DeleteLocalSavegame() => Decide(() => File.Delete(_paths.GetSavegameFilePath()));

    public void LoadSavegame(string text) => Decide(() => _saver.SaveSerializedSavegameToDisk(text));

    public void LoadSavegame(PredefinedSavegame savegame) => LoadSavegame(File.ReadAllText(savegame.FilePath));

    /// <summary>Takes a pasted text, which may still have the start of a log line before it.</summary>
    public void LoadSavegameSafe(string text)
    {
        if (text.EndsWith('}') && text.IndexOf('{') is var start and >= 0)
        {
            LoadSavegame(text[start..]);
        }
    }

    private void Decide(Action prepareFile)
    {
        if (!_hasDecided.Value)
        {
            prepareFile();
            _hasDecided.Value = true;
        }
    }
}
