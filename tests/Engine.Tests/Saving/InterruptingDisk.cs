using Engine.Saving;

namespace Engine.Tests.Saving;

/// <summary>The steps of a write at which <see cref="InterruptingDisk"/> stops it, as a crash would.</summary>
public enum WriteStep
{
    /// <summary>Half of the new content is in the temporary file, nothing flushed.</summary>
    BeforeFlush,

    /// <summary>The temporary file is whole and flushed; nothing renamed.</summary>
    AfterFlush,

    /// <summary>Half of the old content is in the backup's temporary file; the backup is not renamed.</summary>
    DuringBackup,

    /// <summary>The new content has replaced the file; the folder is not flushed.</summary>
    AfterReplace,
}

/// <summary>The real disk; once armed, the first write that reaches <paramref name="step"/> throws there like a crash.</summary>
internal sealed class InterruptingDisk(WriteStep step) : SaveDisk
{
    private bool _armed;

    internal void Arm() => _armed = true;

    internal override void WriteFlushed(string path, Action<Stream> writeContent)
    {
        if (_armed && step == WriteStep.BeforeFlush)
        {
            using var buffer = new MemoryStream();
            writeContent(buffer);
            WriteHalf(path, buffer.ToArray());
        }

        base.WriteFlushed(path, writeContent);
        if (_armed && step == WriteStep.AfterFlush)
        {
            Crash();
        }
    }

    internal override void CopyForBackup(string path, string copyPath)
    {
        if (_armed && step == WriteStep.DuringBackup)
        {
            WriteHalf(copyPath, File.ReadAllBytes(path));
        }

        base.CopyForBackup(path, copyPath);
    }

    internal override void FlushFolder(string folder)
    {
        if (_armed && step == WriteStep.AfterReplace)
        {
            Crash();
        }

        base.FlushFolder(folder);
    }

    private void WriteHalf(string path, byte[] content)
    {
        File.WriteAllBytes(path, content[..(content.Length / 2)]);
        Crash();
    }

    private void Crash()
    {
        _armed = false;
        throw new IOException($"The write stopped {step}.");
    }
}
