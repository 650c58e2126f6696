namespace Clovendale.Game;

/// <summary>An effect that a stand plays while a worker serves it.</summary>
public interface IntractFillerWithChildClass
{
    void IntractChildClassStart();

    void IntractChildClassEnd();
}
