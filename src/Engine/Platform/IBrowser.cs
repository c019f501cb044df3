namespace Velto.Engine;

/// <summary>The system's web browser.</summary>
public interface IBrowser
{
    void Open(string link);
}
