namespace Solitaire.Services.Rating;

/// <summary>Why a review cannot be asked for.</summary>
public enum ReviewErrorCode
{
    NoError,
    StoreNotFound,
}
