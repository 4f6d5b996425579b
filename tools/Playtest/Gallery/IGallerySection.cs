namespace Kelvane.Playtesting;

/// <summary>The screenshots of one feature. Every class that implements this is part of the gallery.</summary>
public interface IGallerySection
{
    void Shoot(Gallery gallery);
}
