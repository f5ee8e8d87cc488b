namespace Glyphvale;

/// <summary>A screen that offers a rewarded video, told which place opened it.</summary>
public interface IVideoOfferScreen
{
    void SetData(string entry);
}
