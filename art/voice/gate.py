"""The countess at her gate: the door that is particular about its knock, and her brother's notebook that tells it."""

CLIPS = {
    "Gate_Intro": [
        {"en": "This is my gate. The door is old, and particular about who knocks.",
         "de": "Dies ist mein Tor. Die Tür ist alt und wählerisch, wer bei ihr anklopft.",
         "fr": "Voici ma porte. Elle est vieille, et difficile sur la façon de frapper.",
         "it": "Questo è il mio portone. È vecchio, ed esigente con chi bussa.",
         "es": "Esta es mi puerta. Es vieja, y exigente con quien llama."},
        {"en": "My brother Aurel wrote the manner of it in his notebook.",
         "de": "Mein Bruder Aurel hat in seinem Notizbuch aufgeschrieben, wie es geht.",
         "fr": "Mon frère Aurel en a noté la manière dans son carnet.",
         "it": "Mio fratello Aurel ne ha scritto il modo nel suo taccuino.",
         "es": "Mi hermano Aurel anotó la manera en su cuaderno."},
        {"en": "He always did like a verse.",
         "de": "Er mochte schon immer Verse.",
         "fr": "Il a toujours aimé les vers.",
         "it": "Gli sono sempre piaciuti i versi.",
         "es": "Siempre le gustaron los versos."},
    ],
}
