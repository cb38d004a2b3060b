namespace Quorvane.Engine;

/// <summary>A gauge or radial picture, filled from 0 to 1.</summary>
public interface IFillTarget
{
    float fillAmount { get; set; }
}
