using System.Text;

namespace Tarnel.EventPipeline.Queueing;

/// <summary>The cache's lines on disk. While they are rewritten the old ones wait in a backup, so a kill loses none of them.</summary>
internal sealed class EventCacheFile(string path)
{
    private readonly string _backupPath = path + "_bkp";

    public string[] ReadLines()
    {
        if (File.Exists(_backupPath))
        {
            File.Move(_backupPath, path, overwrite: true);
        }

        return File.Exists(path) ? File.ReadAllLines(path) : [];
    }

    public void WriteLines(IReadOnlyCollection<string> lines)
    {
        if (lines.Count == 0)
        {
            File.Delete(path);
        }
        else
        {
            // A backup that is still there comes from a failed write, and is better than what that write left.
            if (File.Exists(path) && !File.Exists(_backupPath))
            {
                File.Move(path, _backupPath);
            }

            File.WriteAllText(path, string.Join('\n', lines) + '\n', new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
        }

        File.Delete(_backupPath);
    }
}
