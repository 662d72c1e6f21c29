namespace Tarvix.Engine;

/// <summary>Marks a component that shows the renderers on and below its object inside a screen, and not in the world.</summary>
public interface IFigureStage;
